/*
 * Lays out the settings dialog from top to bottom, using the field next as a cursor, so the order
 * of calls in the constructor is the order on screen. BeginGroup and AddSwitch move the cursor;
 * AddLanguage and AddNote only read it, and the constructor steps past what they add. The controls
 * are also entered in lists of SettingsView or of the wiring's language object, while clicks go
 * out through the wiring's input.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The language and the seven switches, in groups.</summary>
sealed class SettingsScreen : Dialog
{
    const float NoteHeight = 64;

    /// <summary>The y at which the next group or row begins.</summary>
    float next;

    public SettingsScreen(Wiring wiring) : base(wiring, Texts.Settings, new Vector2(940, 1440))
    {
        var input = wiring.Input;
        View = Attach(new SettingsView(wiring.Contexts, wiring.Host.Settings.GeolocationUrl));
        next = Top + Space.Tight;

        var language = wiring.Language;
        English = AddLanguage(wiring, GameLanguages.English, language.EnglishButtonsMainImages, language.EnglishButtonHighlightImages);
        Persian = AddLanguage(wiring, GameLanguages.Persian, language.PersianButtonsMainImages, language.PersianButtonHighlightImages);
        // The two language buttons share one row, so the cursor moves once for the pair.
        next += Tabs.Height;

        // The plate is added before its rows, so its height has to be known in advance: a row
        // added to the group must be counted here as well.
        BeginGroup(4 * Switch.Height + NoteHeight);
        DrawThree = AddSwitch(Texts.DrawThreeCards, View.TrippleDrawToggle, input.OnSettingsTrippleCardDrawClickedActionInvoke);
        // Both notes land on the same spot under the switch, because AddNote leaves the cursor
        // where it is.
        DrawModeLock = Attach(new DrawModeLockView(wiring.Contexts)
        {
            Switch = DrawThree,
            UsualNote = AddNote(Texts.DrawThreeExplained, Palette.Mist),
            LockedNote = AddNote(Texts.DrawThreeLocked, Palette.Saffron),
        });
        next += NoteHeight;
        TapToMove = AddSwitch(Texts.TapToMove, View.MoveWithClickToggle, input.OnSettingsClickToMoveClickedActionInvoke);
        ShowTimer = AddSwitch(Texts.ShowTimer, View.ShowTimerToggle, input.OnSettingsShowTimerClickedActionInvoke);
        ExtraAnimations = AddSwitch(Texts.ExtraAnimations, View.ExtraAnimation, input.OnSettingsExtraAnimationsClickedActionInvoke);

        BeginGroup(3 * Switch.Height);
        SoundEffects = AddSwitch(Texts.SoundEffects, View.SFXToggle, input.OnSettingSFXClickedActionInvoke);
        Music = AddSwitch(Texts.Music, View.MusicToggle, input.OnSettingMusicClickedActionInvoke);
        Reminders = AddSwitch(Texts.Reminders, View.NotificationToggle, input.OnSettingNotificationClickedActionInvoke);

        View.IpBlocks.Add(this.Add(new Caption(Texts.ForPlayersAbroad, TextStyle.Small, InnerWidth), 0, Bottom - Space.Medium));
    }

    public SettingsView View { get; }

    public DrawModeLockView DrawModeLock { get; }

    public Button English { get; }

    public Button Persian { get; }

    public Toggle DrawThree { get; }

    public Toggle TapToMove { get; }

    public Toggle ShowTimer { get; }

    public Toggle ExtraAnimations { get; }

    public Toggle SoundEffects { get; }

    public Toggle Music { get; }

    public Toggle Reminders { get; }

    float RowWidth => InnerWidth - 2 * Space.Tight;

    public override void Open()
    {
        base.Open();
        View.GetJsonData();
    }

    /// <summary>Each language keeps its side in both directions, so that it does not slip from under the pointer.</summary>
    Button AddLanguage(Wiring wiring, GameLanguages language, List<Image> faces, List<Image> highlights)
    {
        var (name, side) = language == GameLanguages.English ? (Texts.English, -1) : (Texts.Persian, 1);
        // Two buttons and the gap between them fill the inner width. If that were 840 and the gap
        // 40, each button would be 400 wide with its centre 220 from the middle. The size is the
        // same for both languages, so the second call sets equal plates again.
        var size = new Vector2((InnerWidth - Space.Small) / 2, Tabs.Height);
        (wiring.Language.OnSprite, wiring.Language.OffSprite) = (Plates.Chosen(size), Plates.Well(size));

        var row = this.Add(new SceneObject { Flow = Flow.Fixed }, 0, next + size.Y / 2);
        var button = row.Add(new Button { Name = name.English, Size = size }, side * (size.X + Space.Small) / 2, 0);
        faces.Add(button.Image = button.Add(new Image()));
        button.ShowStates(Plates.Silhouette(size, Plates.ChosenRadius));
        button.Add(new Caption(name, TextStyle.Strong, size.X / 2));
        // The tick sits near the button's outer edge, left for English and right for Persian, and
        // starts out invisible.
        highlights.Add(button.Add(new Image(Icons.Check) { Color = Palette.Ivory, Opacity = 0 }, side * (size.X / 2 - Space.Large), 0));
        button.Bind(() => wiring.Input.OnSettingsLanguageClickedActionInvoke((int)language));
        return button;
    }

    void BeginGroup(float height)
    {
        // The plate reaches Space.Tight beyond its rows at top and bottom. The step therefore
        // leaves Space.Medium between the end of the previous row and the top of the new plate,
        // and Space.Tight less than that between two plates.
        next += Space.Medium + Space.Tight;
        this.Add(new Image(Plates.Well(new(InnerWidth, height + 2 * Space.Tight))), 0, next + height / 2);
    }

    /// <summary>
    /// The cursor marks the top of a row, but children are placed by their centre, hence the half
    /// height. The row also joins the view's list for this setting.
    /// </summary>
    Switch AddSwitch(Phrase text, List<Toggle> mirrored, Action<bool> switched)
    {
        var row = this.Add(new Switch(text, RowWidth, switched), 0, next + Switch.Height / 2);
        mirrored.Add(row);
        next += Switch.Height;
        return row;
    }

    Caption AddNote(Phrase text, Color color) =>
        this.Add(new Caption(text, TextStyle.Note.In(color), RowWidth - 2 * Space.Small, TextAlign.Left), 0, next + Space.Small);
}
