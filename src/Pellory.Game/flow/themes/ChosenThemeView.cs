/*
 * Keeps one mark lit in each of the choosers for card fronts, card backs and wallpapers. Start
 * registers the view for the three current choices, and each callback hands a position to Mark.
 * Backs and wallpapers arrive as positions already, while a card front has to be looked up in the
 * configured themes.
 */
namespace Pellory.Game;

/// <summary>Marks the current item in each chooser. The marks are listed in the order of the game configuration's items.</summary>
public sealed class ChosenThemeView(Contexts contexts)
    : Behaviour, ICurrentCardFrontListener, ICurrentCardBackListener, ICurrentWallpaperListener
{
    public required IReadOnlyList<SceneObject> CardFrontMarks { get; init; }

    public required IReadOnlyList<SceneObject> CardBackMarks { get; init; }

    public required IReadOnlyList<SceneObject> WallpaperMarks { get; init; }

    public void OnCurrentCardFront(CoreEntity entity, PelloryCardsTheme value) =>
        Mark(CardFrontMarks, contexts.Config.ThemesList.ToList().IndexOf(value));

    public void OnCurrentCardBack(CoreEntity entity, int value) => Mark(CardBackMarks, value);

    public void OnCurrentWallpaper(CoreEntity entity, int value) => Mark(WallpaperMarks, value);

    protected override void Start()
    {
        var listener = contexts.core.CreateEntity();
        listener.AddCurrentCardFrontListener(this);
        listener.AddCurrentCardBackListener(this);
        listener.AddCurrentWallpaperListener(this);
    }

    /// <summary>
    /// A position outside the list, such as the -1 IndexOf gives for an unlisted theme, turns every
    /// mark off.
    /// </summary>
    static void Mark(IReadOnlyList<SceneObject> marks, int chosen)
    {
        for (var i = 0; i < marks.Count; i++)
            marks[i].Active = i == chosen;
    }
}
