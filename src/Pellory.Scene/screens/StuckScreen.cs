/*
 * Places a message above two stacked buttons, of which KeepPlaying closes the dialog.
 */
namespace Pellory.Scene;

/// <summary>Offers a way out to a player who keeps going round the stock.</summary>
sealed class StuckScreen : Dialog
{
    public StuckScreen(Wiring wiring) : base(wiring, Texts.Stuck, new Vector2(880, 820))
    {
        this.Add(new Caption(Texts.StuckMessage, TextStyle.Body, InnerWidth, lines: 4), 0, Top + 125);
        // Counts up from the bottom: the whole height of KeepPlaying, a gap of Space.Medium, then
        // half of this button's own height to its centre.
        var watchY = Bottom - 1.5f * TextButton.Height - Space.Medium;
        Watch = this.Add(new TextButton(Texts.WatchVideo, Emphasis.Primary, 620, null, Icons.Video), 0, watchY);
        KeepPlaying = this.Add(new TextButton(Texts.KeepPlaying, Emphasis.Normal, 620, Close), 0, Bottom - TextButton.Height / 2);
    }

    public Button Watch { get; }

    public Button KeepPlaying { get; }
}
