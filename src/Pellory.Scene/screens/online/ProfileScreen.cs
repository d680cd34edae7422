/*
 * A form for the player's name, whose saving is left to PlayfabNameView. That view also receives
 * the name bar's label and refusal notice, which lie outside this dialog. Opening fills the field
 * and focuses it, changes in the field decide whether Save can be pressed, and both the button and
 * the field's own submission end in Submit.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>Takes the player's name, the first time and whenever they want another, and shows the account's id.</summary>
sealed class ProfileScreen : Dialog
{
    const float FieldHeight = 120;

    public ProfileScreen(Wiring wiring, NameBar bar) : base(wiring, Texts.YourName, new Vector2(900, 800))
    {
        this.Add(new Caption(Texts.NamePrompt, TextStyle.Body, InnerWidth), 0, Top + 44);

        var fieldSize = new Vector2(InnerWidth, FieldHeight);
        var text = Labels.Plain(TextStyle.Strong, InnerWidth - Space.Large);
        var field = new TextField(text)
        {
            Name = "Name",
            Size = fieldSize,
            MaxLength = PlayerNames.MaxLength,
            Accepts = PlayerNames.CanHold,
        };
        Field = this.Add(field, 0, Top + 165);
        // Eight larger than the field in both directions, which leaves an even rim of 4 around the
        // well.
        var focusRing = Field.Add(new Image(Plates.Silhouette(fieldSize + new Vector2(8), Space.Small + 4)) { Color = Palette.Turquoise });
        Field.Add(new Image(Plates.Well(fieldSize)));
        Field.ShowStates(Plates.Silhouette(fieldSize, Space.Small));
        var placeholder = Field.Add(new Caption(Texts.NamePlaceholder, TextStyle.Body.In(Palette.Mist), text.Size.X));
        Field.Add(new SceneObject { Size = fieldSize, ClipsChildren = true }).Add(text);
        Limits = this.Add(new Caption(Texts.NameLimits, TextStyle.Small, InnerWidth), 0, Top + 265);
        // Read before anything tints the hint, so that a later change can restore it.
        var plain = Limits.English.Color;

        Save = this.Add(new TextButton(Texts.SaveName, Emphasis.Primary, 520, Submit), 0, Top + 385);
        // A node of its own, so that the leaderboard screen can show it only when online. The
        // caption ends at -90 and the id begins at -70.
        Account = this.Add(new SceneObject(), 0, Bottom - Space.Small);
        Account.Add(new Caption(Texts.PlayerId, TextStyle.Small, 240, TextAlign.Right), -210, 0);
        View = Attach(new PlayfabNameView(wiring.Contexts, wiring.Host.Online)
        {
            nameTextsList = [bar.Label],
            nameInputsList = [Field],
            InptField = Field,
            IdText = Account.Add(Labels.Plain(TextStyle.Small.In(Palette.Ivory), 420, TextAlign.Left), 140, 0),
            ProfilePanel = Panel,
            RefusalNotice = bar.Refusal,
        });
        Attach(new PlayfabNameRefreshView(wiring.Contexts));

        Field.Submitted += Submit;

        // What the field does not take, it says why in its own words, until it takes something again.
        Field.Refused += () => Limits.Tint(Palette.Saffron);
        // Depends on focus as well as text: an empty field with focus shows the ring but no
        // placeholder.
        Field.Changed += () =>
        {
            Limits.Tint(plain);
            focusRing.Active = Field.HasFocus;
            placeholder.Active = Field.Text.Length == 0 && !Field.HasFocus;
            Save.Interactable = PlayerNames.IsValid(Field.Text);
        };
    }

    public PlayfabNameView View { get; }

    public TextField Field { get; }

    public Button Save { get; }

    /// <summary>The hint under the field, which lights up when the field refuses what was typed.</summary>
    public Caption Limits { get; }

    /// <summary>The account's id with its caption.</summary>
    public SceneObject Account { get; }

    public override void Open()
    {
        base.Open();
        // Replaces whatever was typed and left unsaved.
        Field.Text = View.Editable;
        Stage.Input.Focus(Field);
    }

    void Submit()
    {
        // The field can submit without the button, so the button's state is checked here too.
        if (!Save.Answers)
            return;

        // SetName takes no argument and the view holds this field, so the trimmed name is put back
        // first.
        Field.Text = Field.Text.Trim();
        View.SetName();
    }
}
