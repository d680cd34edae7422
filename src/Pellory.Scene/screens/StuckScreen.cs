namespace Pellory.Scene;

/// <summary>Offers a way out to a player who keeps going round the stock.</summary>
sealed class StuckScreen : Dialog
{
    public StuckScreen(Wiring wiring) : base(wiring, Texts.Stuck, new Vector2(880, 800))
    {
        this.Add(new Caption(Texts.StuckMessage, TextStyle.Body, InnerWidth, lines: 4), 0, Top + 125);
        KeepPlaying = this.Add(new TextButton(Texts.KeepPlaying, Emphasis.Normal, 620, Close), 0, Bottom - TextButton.Height / 2);
    }

    public Button KeepPlaying { get; }
}
