namespace Pellory.Game;

/// <summary>One page of the leaderboard screen: the player's own row above a top list.</summary>
public sealed class ElderParentLeaderboardElement : Behaviour
{
    /// <summary>The page number, from 1.</summary>
    public required int index { get; init; }

    public required MyLeaderboardElement Own { get; init; }

    public required OpponentElementList Top { get; init; }

    public SceneObject CanvasG => Owner;
}

/// <summary>Lights its button while the page behind it is the one on show.</summary>
public sealed class PaginationButton : Behaviour
{
    public required Sprite OnSprite { get; init; }

    public Sprite? OffSprite { get; init; }

    /// <summary>Shown while the button is on.</summary>
    public SceneObject? SeparatorObject { get; init; }

    public bool IsTurnedOnStart { get; init; }

    public Button myButton => (Button)Owner;

    public void TurnMe(bool isOn)
    {
        myButton.Image!.Sprite = isOn ? OnSprite : OffSprite;
        SeparatorObject?.Active = isOn;
    }

    protected override void Start()
    {
        myButton.Clicked += () => TurnMe(true);
        TurnMe(IsTurnedOnStart);
    }
}
