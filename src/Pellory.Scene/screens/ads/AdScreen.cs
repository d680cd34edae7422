namespace Pellory.Scene;

/// <summary>What every ad has: it takes the whole window, says what it is, and has a close control. It is hidden at first.</summary>
abstract class AdScreen : SceneObject
{
    protected const float ContentWidth = 960, HeaderY = 110;
    const float CloseRoom = 130;

    protected AdScreen(Phrase title, Phrase footnote)
    {
        (Name, Flow, Active) = (title.English, Flow.Reading, false);
        Add(new Shade { CoversWindow = true, BlocksPointer = true, Color = Palette.Night });
        this.AddOnCanvas(new Caption(title, TextStyle.Heading, ContentWidth - CloseRoom, TextAlign.Left), 540 - CloseRoom / 2, HeaderY);
        this.AddOnCanvas(new Caption(footnote, TextStyle.Note, ContentWidth), 540, 1820);
        CloseButton = this.AddOnCanvas(new IconButton("Close", Icons.Close, null), 972, HeaderY);
    }

    public Button CloseButton { get; }

    protected Slider AddProgress(float y)
    {
        var size = new Vector2(ContentWidth, 14);
        return this.AddOnCanvas(new Slider(Plates.Well(size), Plates.Progress(size)), 540, y);
    }
}
