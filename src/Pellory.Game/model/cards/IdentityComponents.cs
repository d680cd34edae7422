namespace Pellory.Game;

/// <summary>Which card this is: its number, from 1 (the ace) to 13 (the king), and its suit.</summary>
[Game, Watched(Scope.Self)]
public sealed class CardComponent : IComponent
{
    public int cardNumber;
    public CardType cardType;
}

/// <summary>The card is a spade or a club.</summary>
[Game]
public sealed class BlackComponent : IComponent;

/// <summary>The card is a heart or a diamond.</summary>
[Game]
public sealed class RedComponent : IComponent;
