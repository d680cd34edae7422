using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The main menu, which covers the table while no game is on it.</summary>
sealed class MenuScreen : SceneObject
{
    const float ButtonWidth = 620, ButtonHeight = 136, TileStep = 244;

    public MenuScreen(Wiring wiring)
    {
        (Name, Flow) = ("Main menu", Flow.Reading);
        Wallpaper = Add(new Image { CoversWindow = true, BlocksPointer = true });
        Content = Add(new SceneObject { Name = "Menu content" });

        // The wallpaper and the content fade in turn: the table's texts would show through the menu's while both were half there.
        Panel = Attach(new MyCustomPanel(wiring.Contexts)
        {
            PanelOpenAnimation = OpeningEnum.Fade,
            openTime = 0.2f,
            closeTime = 0.2f,
            canvasGroup = Content,
            Cover = Wallpaper,
        });

        Content.AddOnCanvas(new Image(Emblems.TitleEnglish), 540, 400).Attach(new LanguageImage { myLanguage = GameLanguages.English });
        Content.AddOnCanvas(new Image(Emblems.TitlePersian), 540, 400).Attach(new LanguageImage { myLanguage = GameLanguages.Persian });

        // The tagline fills the place of Resume while there is nothing to resume.
        var tagline = Content.AddOnCanvas(new Caption(Texts.Tagline, TextStyle.Body.In(Palette.Parchment), ButtonWidth - 160), 540, 820);
        var resumePlace = Content.AddOnCanvas(new SceneObject(), 540, 820);
        Resume = resumePlace.Add(CreateButton(Texts.Resume, wiring.Input.OnResumGameClickedActionInvoke));
        Resume.Active = false;
        Attach(new ResumeOrTagline(Panel, Resume, resumePlace, tagline));
        Start = AddButton(Texts.Start, 1000, wiring.Input.OnStartGameClickedActionInvoke);
        Attach(new YieldToResume(wiring.Contexts.game, Start, Resume));

        DrawThreeNote = Content.AddOnCanvas(new Caption(Texts.DrawingThree, TextStyle.Note.In(Palette.Parchment), ButtonWidth), 540, 1120);

        Statistics = AddTile(Texts.Statistics, Icons.Statistics, 0);
        Leaderboards = AddTile(Texts.Leaderboards, Icons.Trophy, 1);
        Themes = AddTile(Texts.Themes, Icons.Themes, 2);
        Settings = AddTile(Texts.Settings, Icons.Settings, 3);

        var input = wiring.Input;
        Sound = Attach(new SoundView(wiring.Contexts)
        {
            MuteObject = AddCorner("Mute sound", Icons.Sound, 0, () => input.OnSettingSFXClickedActionInvoke(false)),
            UnMuteObject = AddCorner("Unmute sound", Icons.SoundOff, 0, () => input.OnSettingSFXClickedActionInvoke(true)),
        });
        Music = Attach(new MusicView(wiring.Contexts)
        {
            MuteObject = AddCorner("Mute music", Icons.Music, 1, () => input.OnSettingMusicClickedActionInvoke(false)),
            UnMuteObject = AddCorner("Unmute music", Icons.MusicOff, 1, () => input.OnSettingMusicClickedActionInvoke(true)),
        });
    }

    public MyCustomPanel Panel { get; }

    public Image Wallpaper { get; }

    /// <summary>All that the menu shows over its wallpaper.</summary>
    public SceneObject Content { get; }

    public Button Resume { get; }

    public TextButton Start { get; }

    public Button Statistics { get; }

    public Button Leaderboards { get; }

    public Button Themes { get; }

    public Button Settings { get; }

    public Caption DrawThreeNote { get; }

    public MuteView Sound { get; }

    public MuteView Music { get; }

    IconButton AddCorner(string name, Picture icon, int place, Action action) =>
        Content.AddOnCanvas(new IconButton(name, icon, action), 996 - 120 * place, 84);

    static TextButton CreateButton(Phrase text, Action action) => new(text, Emphasis.Primary, ButtonWidth, action, height: ButtonHeight);

    TextButton AddButton(Phrase text, float y, Action action) => Content.AddOnCanvas(CreateButton(text, action), 540, y);

    TileButton AddTile(Phrase text, Picture icon, int place) =>
        Content.AddOnCanvas(new TileButton(text, icon, null), 540 + (place - 1.5f) * TileStep, 1360);

    /// <summary>
    /// Shows either Resume or the tagline, never one through the other as they fade. Starting a game makes it resumable, so
    /// while the menu is closing it keeps the one that it showed when it began to.
    /// </summary>
    sealed class ResumeOrTagline(MyCustomPanel panel, Button resume, SceneObject resumePlace, SceneObject tagline) : Behaviour, ILateUpdate
    {
        bool showsResume;

        public void LateUpdate()
        {
            if (panel.isOpen)
                showsResume = resume.Active;
            resumePlace.Opacity = showsResume ? 1 : 0;
            tagline.Active = !showsResume;
        }
    }

    /// <summary>Starting gives up the saved game, so while there is one, Resume is the button that stands out.</summary>
    sealed class YieldToResume(GameContext game, TextButton start, Button resume) : Behaviour, IEveryFrame
    {
        bool yields;

        public void Update()
        {
            // Starting a game makes it resumable, which must not repaint the menu as it fades.
            if (yields == resume.Active || game.isGameStart)
                return;
            yields = resume.Active;
            start.Emphasise(yields ? Emphasis.Normal : Emphasis.Primary);
        }
    }
}
