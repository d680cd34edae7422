/*
 * Lays out a small panel, hidden at first, with a button to watch a video and one to close.
 * Opening and closing run through the attached MyCustomPanel, which is also listed among the back
 * key's panels.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>Offers to count a win twice. It lies under the win panel and leaves that panel's buttons free.</summary>
sealed class GameFinishOffer : SceneObject
{
    public GameFinishOffer(Wiring wiring)
    {
        (Name, Size, Flow, Active, BlocksPointer) = ("Game-finish offer", new(880, 400), Flow.Reading, false, true);
        // Must come before the close button, which takes its ClosePanel method as the action.
        Panel = Attach(new MyCustomPanel(wiring.Contexts) { PanelOpeningEases = Ease.OutBack, openTime = 0.3f, closeTime = 0.12f });
        wiring.BackKeyPanels.Add(Panel);

        Add(new Image(Plates.Panel(Size)));
        this.Add(new Caption(Texts.DoubleYourWin, TextStyle.Strong.In(Palette.Saffron), 590), 0, -118);
        this.Add(new Caption(Texts.DoubleYourWinMessage, TextStyle.Note, Size.X - 2 * Space.Large), 0, -36);
        // Has no action yet; whoever runs the offer must bind one.
        Watch = this.Add(new TextButton(Texts.WatchVideo, Emphasis.Normal, 560, null, Icons.Video), 0, 88);
        CloseButton = this.Add(new IconButton("Close", Icons.Close, Panel.ClosePanel, diameter: 84), Size.X / 2 - 84, -Size.Y / 2 + 84);
    }

    public MyCustomPanel Panel { get; }

    public Button Watch { get; }

    public Button CloseButton { get; }
}
