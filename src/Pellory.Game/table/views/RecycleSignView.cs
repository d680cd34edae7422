namespace Pellory.Game;

/// <summary>
/// Shows the sign of turning the waste back on the stock's place exactly while a press there would do it: once the place
/// takes presses and the waste holds a card. With both piles empty the place is left bare, since a press would bring nothing back.
/// </summary>
public sealed class RecycleSignView(Contexts contexts) : Behaviour, IEveryFrame
{
    public required IReadOnlyList<Visual> Sign { get; init; }

    BoxCollider place = null!;

    public void Update()
    {
        var shown = place.Enabled && contexts.game.TopOf(Piles.Waste) is not null;
        for (var i = 0; i < Sign.Count; i++)
            Sign[i].Enabled = shown;
    }

    protected override void Start() =>
        place = Owner.Get<BoxCollider>() ?? throw new InvalidOperationException("The stock's place has no collider.");
}
