/*
 * Builds a card that is one large button, with a separate check control at its right end. It only
 * lays out the parts and exposes them: neither button is given an action here, and the signs are
 * there to be switched on and off from outside. The item itself, the "not installed" line, the
 * "installed" sign and the loading cover start hidden.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The menu's card for another game of the studio, with a control that looks whether that game is installed.</summary>
sealed class CrossPromotionItem : SceneObject
{
    const float EmblemX = -372, TextX = -50, TextWidth = 460, CheckX = 322;

    public CrossPromotionItem()
    {
        Active = false;
        var size = new Vector2(940, 196);
        Card = Add(new Button { Name = "Promoted game", Size = size });
        Card.Add(new Image(Plates.Tray(size)));
        Card.ShowStates(Plates.Silhouette(size, 28));
        Card.Attach(new MyCustomButton { PressedVector3 = new(-0.015f) });

        // Both games' artwork takes the same spot on the card, so showing one means hiding the
        // other.
        Pellory = AddGame(Emblems.Icon, Texts.Pellory);
        Tamblet = AddGame(PromotionArt.Tamblet, Texts.Tamblet);
        Card.Add(new Caption(Texts.FromOurStudio, TextStyle.Small, TextWidth, TextAlign.Left), TextX, 24);
        NotInstalled = Card.Add(new Caption(Texts.NotInstalled, TextStyle.Small.In(Palette.Saffron), TextWidth, TextAlign.Left), TextX, 64);
        NotInstalled.Active = false;

        PrizeSign = Card.Add(new Image(Plates.Roundel(52, Emphasis.Primary)), EmblemX - 56, -58);
        PrizeSign.Add(new Image(Icons.Sparkles) { Size = new(32), Color = Palette.Ink });
        // Shares its centre with the check control, whose place it is meant to take.
        TakenSign = Card.Add(new Caption(Texts.Installed, TextStyle.Note.In(Palette.Turquoise), 240) { Active = false }, CheckX, 0);

        // Added to the item and not to the card, so hiding or changing the card leaves it alone.
        Check = this.Add(new TextButton(Texts.IsItInstalled, Emphasis.Normal, 256, null, height: 88), CheckX, 0);

        // It lies over the check control, which so cannot be pressed again while the reward is on its way.
        Loading = this.Add(new Image(Plates.Cartouche(Check.Size, Emphasis.Normal)) { BlocksPointer = true, Active = false }, CheckX, 0);
        // Takes the size of the plate's own picture. The sprite cannot be null, as the constructor
        // has just been given one.
        Loading.Size = Loading.Sprite!.Size;
        Loading.Add(new Image(PromotionArt.LitStar) { Size = new(60) }).Attach(new Rotate());
    }

    public Button Card { get; }

    public SceneObject Pellory { get; }

    public SceneObject Tamblet { get; }

    public SceneObject PrizeSign { get; }

    public SceneObject TakenSign { get; }

    public Button Check { get; }

    public SceneObject NotInstalled { get; }

    public Image Loading { get; }

    /// <summary>
    /// Returns the parent of emblem and name, so that one switch of Active shows or hides both.
    /// </summary>
    SceneObject AddGame(Picture emblem, Phrase name)
    {
        var artwork = Card.Add(new SceneObject());
        artwork.Add(new Image(emblem) { Size = new(152) }, EmblemX, 0);
        artwork.Add(new Caption(name, TextStyle.Strong, TextWidth, TextAlign.Left), TextX, -30);
        return artwork;
    }
}
