/*
 * Lays out equal buttons over a well and gives each a header that swaps its sprite when pressed. A
 * click first releases the other headers and then reports the index, so the caller's action runs
 * with one tab left chosen.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>A row of tabs, of which one is chosen. The first is chosen at the start.</summary>
sealed class Tabs : SceneObject
{
    public const float Height = 100;

    /// <param name="chosen">Called with the tab's index at each click.</param>
    public Tabs(float width, Action<int> chosen, params Phrase[] texts)
    {
        Size = new(width, Height);
        Add(new Image(Plates.Well(Size)));

        var tabSize = new Vector2((width - Space.Tight) / texts.Length, Height - Space.Tight);
        var buttons = new Button[texts.Length];
        var headers = new MyCustomHeaderButton[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // The loop's variable is shared by all the closures, so each click needs a copy of its
            // own.
            var index = i;
            // Centres the row on the parent: three tabs stand at -1, 0 and 1 tab widths, two at
            // -0.5 and 0.5.
            var x = (i - (texts.Length - 1) / 2f) * tabSize.X;
            var tab = buttons[i] = this.Add(new Button { Name = texts[i].English, Size = tabSize }, x, 0);
            tab.Image = tab.Add(new Image(i == 0 ? Plates.Chosen(tabSize) : null));
            tab.ShowStates(Plates.Silhouette(tabSize, Plates.ChosenRadius));
            tab.Add(new Caption(texts[i], TextStyle.Body with { Weight = FontWeight.Medium }, tabSize.X - Space.Small));
            headers[i] = tab.Attach(new MyCustomHeaderButton
            {
                isChangingSize = false,
                isChangingColor = false,
                isChangingSprite = true,
                PressedSprite = Plates.Chosen(tabSize),
            });
            // The array is read at the click, when the loop has filled it.
            tab.Bind(() =>
            {
                foreach (var other in headers.Where(header => header != headers[index]))
                    other.DePressed();
                chosen(index);
            });
        }

        Buttons = buttons;
    }

    public IReadOnlyList<Button> Buttons { get; }
}
