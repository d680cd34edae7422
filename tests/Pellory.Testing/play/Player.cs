namespace Pellory.Testing;

/// <summary>Someone who plays a headless game. All it does follows from its seed, whose lowest two bits choose the settings.</summary>
public abstract class Player(int seed)
{
    readonly Queue<string> recentActions = [];

    protected Random Random { get; } = new(seed);

    protected HeadlessGame Game { get; set; } = null!;

    protected Tally Tally { get; } = new();

    protected bool DrawsThree => (seed & 1) != 0;

    protected HeadlessOptions Options => new HeadlessOptions { Seed = seed }
        .With("SettingsTrippleCard", DrawsThree.ToString())
        .With("SettingsExtraAnimation", ((seed & 2) != 0).ToString());

    /// <summary>Plays to the end. Anything that goes wrong is thrown as a <see cref="PlayFault"/> that names the seed.</summary>
    public Tally Run()
    {
        try
        {
            Play();
            return Tally;
        }
        catch (Exception fault)
        {
            var message = $"{GetType().Name} with seed {seed}, after {string.Join(", ", recentActions)}: {fault.Message}";
            throw new PlayFault(message, fault, seed);
        }
    }

    protected abstract void Play();

    protected void Note(string action)
    {
        Tally.Actions++;
        recentActions.Enqueue($"{action} @{Game.Stage.Clock.Frame}");
        if (recentActions.Count > 12)
            recentActions.Dequeue();
    }

    protected bool OneIn(int chances) => Random.Next(chances) == 0;

    protected T AnyOf<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    /// <summary>A tap or a drag of any card within reach, to any pile.</summary>
    protected Move AnyMove(Klondike position) =>
        new(AnyOf([.. position.Spots.Where(position.IsInReach)]), OneIn(2) ? null : AnyOf([.. Klondike.Columns, .. Klondike.Foundations]));

    protected void Make(Move move, Klondike position)
    {
        Note(
            move.Card is not { } spot ? "recycle" : move.Target is { } pile ? $"drag {position[spot]} to {pile}" : $"tap {position[spot]}");
        Game.Make(move, position);
    }
}
