/*
 * Takes the player's user data out of a login answer and stores it on the backend entity, by way
 * of a short-lived result entity.
 */
using UserData = System.Collections.Generic.Dictionary<string, Pellory.Backend.UserDataRecord>;

namespace Pellory.Game;

/// <summary>Keeps the texts that the backend holds for this player alone.</summary>
sealed class UserDataFeature : Feature
{
    public UserDataFeature(Contexts contexts)
    {
        Add(new CheckUserDataOnLoginResultSystem(contexts));
        Add(new CreateUserDataSystem(contexts));
    }
}

/// <summary>
/// A payload without user data makes no result, so the data stored earlier stays.
/// </summary>
sealed class CheckUserDataOnLoginResultSystem(Contexts contexts)
    : PayloadPartSystem<UserData>(contexts, payload => payload.UserData, GameMatcher.PlayfabUserDataComponentResult);

sealed class CreateUserDataSystem(Contexts contexts)
    : StoreResultSystem<UserData>(contexts, GameMatcher.PlayfabUserDataComponentResult, CoreMatcher.PlayfabUserData);
