namespace Pellory.Scene;

/// <summary>Time, moves and wins side by side, each under its name. The banner and the win panel each have one.</summary>
sealed class Scoreboard : SceneObject
{
    /// <param name="step">The distance between two of the three.</param>
    /// <param name="gap">The distance from a name down to its figure.</param>
    public Scoreboard(float step, float gap, TextStyle names, TextStyle figures)
    {
        Flow = Flow.Reading;
        AddName(Texts.Time, -step);
        AddName(Texts.Moves, 0);
        AddName(Texts.Wins, step);
        Time = AddFigure("0:0:0", -step);
        Time.HasLocalStandIns = true;
        Moves = AddFigure("0", 0);
        SingleDrawWins = AddFigure("0", step);
        TrippleDrawWins = AddFigure("0", step);

        void AddName(Phrase name, float x) => this.Add(new Caption(name, names, step * 0.7f), x, -gap * 0.6f);

        Label AddFigure(string text, float x) => this.Add(Labels.Figure(figures, step * 0.75f, text: text), x, gap * 0.4f);
    }

    public Label Time { get; }

    public Label Moves { get; }

    /// <summary>The two modes' wins lie on one place; only the current mode's label is active.</summary>
    public Label SingleDrawWins { get; }

    public Label TrippleDrawWins { get; }
}
