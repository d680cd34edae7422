namespace Pellory.Game;

/// <summary>
/// What a page says while its top list shows nobody. The player's own row may rank them all the same (first, with no wins yet),
/// and then the board is not empty but has nobody else on it.
/// </summary>
/// <param name="nobody">Says that nobody is on the board.</param>
/// <param name="nobodyElse">Says that nobody but the player is.</param>
public sealed class EmptyBoardNotice(SceneObject nobody, SceneObject nobodyElse)
{
    public bool IsListEmpty
    {
        get;
        internal set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Whether the player's own row shows a rank.</summary>
    public bool RanksPlayer
    {
        get;
        internal set
        {
            field = value;
            Apply();
        }
    }

    void Apply() => (nobody.Active, nobodyElse.Active) = (IsListEmpty && !RanksPlayer, IsListEmpty && RanksPlayer);
}
