namespace Pellory.Testing;

/// <summary>What players did, to show that a run without faults did reach the corners of the game.</summary>
public sealed record Tally
{
    public long Actions { get; set; }

    public int Games { get; set; }

    public int WonByHand { get; set; }

    public int WonByFinisher { get; set; }

    public int Undos { get; set; }

    public int Resumptions { get; set; }

    public int Inspections { get; set; }

    public void Add(Tally other)
    {
        Actions += other.Actions;
        Games += other.Games;
        WonByHand += other.WonByHand;
        WonByFinisher += other.WonByFinisher;
        Undos += other.Undos;
        Resumptions += other.Resumptions;
        Inspections += other.Inspections;
    }
}
