/*
 * Lays out every state of the leaderboards in one place and hands the parts to the views that
 * switch them. The login view gets three groups: connecting, offline and online. Inside the online
 * group, the loading notice, the failure notice and the boards overlap, each behind a fading panel
 * of its own. Construction order matters: the profile needs the name bar, and the main view needs
 * the boards and the profile's panel. Clicks on the refresh button go to the main view, clicks on
 * the name bar to the profile.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The leaderboards, with the player's name above them. The panels that the game opens unasked lie inside it.</summary>
sealed class LeaderboardScreen : Dialog
{
    const float Width = 920, FooterY = 852;

    public LeaderboardScreen(Wiring wiring) : base(wiring, Texts.Leaderboards, new Vector2(1040, 1860), promotesOnClose: true)
    {
        var (contexts, online) = (wiring.Contexts, wiring.Host.Online);
        // Mirrors the close button across the centre line, at the same height.
        Refresh = this.Add(new IconButton("Refresh", Icons.Refresh, null, diameter: 84), -CloseButton!.Position.X, CloseButton.Position.Y);
        NameBar = this.Add(new NameBar(Width), 0, Top + NameBar.Height / 2);

        Connecting = Add(CreateNotice(new Spinner(), Texts.Connecting, Texts.ConnectingMessage));
        Offline = Add(CreateNotice(CreateSign(Icons.Offline), Texts.Offline, Texts.OfflineMessage));
        // One node for what needs a login, so that a single flag hides it all while the parts
        // inside keep their own.
        var connected = Add(new SceneObject());
        Loading = connected.Add(CreateNotice(new Spinner(), Texts.LoadingBoards, Texts.LoadingBoardsHelp));
        Failed = connected.Add(CreateNotice(CreateSign(Icons.Refresh), Texts.BoardsFailed, Texts.BoardsFailedHelp));
        Failed.Active = false;
        // The boards end at 802. A status strip is 76 high around 852, so it begins at 814 and
        // leaves a gap of 12.
        Boards = connected.Add(new Boards(Width, top: Top + NameBar.Height + Space.Small, bottom: FooterY - 50) { Active = false });

        LocalNote = connected.Add(new Caption(Texts.ThisComputerOnly, TextStyle.Note, Width) { Active = online.IsLocal }, 0, FooterY);
        Refreshing = this.Add(new StatusStrip(Texts.Refreshing, Icons.Star, Width), 0, FooterY);
        Refreshing.Icon.Attach(new Rotate());
        Refreshed = this.Add(new StatusStrip(Texts.Refreshed, Icons.Check, Width), 0, FooterY);
        Attach(new FootnoteMakesWay(LocalNote, [Refreshing, Refreshed]));
        Profile = Add(new ProfileScreen(wiring, NameBar));

        View = Attach(new LeaderboardView(contexts)
        {
            SingleDrawPages = Boards.SingleDraw.Pages,
            TrippleDrawPages = Boards.TrippleDraw.Pages,
            SingleCardLeaderboardsTransform = Boards.SingleDraw,
            TrippleCardLeaderboardsTransform = Boards.TrippleDraw,
            RightPaginationButtons = Boards.PageButtons,
            TopPaginationButtons = Boards.ModeButtons,
            LoadingPanel = Fading(Loading),
            LeaderboardPanel = Fading(Boards),
            GetNamePanel = Profile.Panel,
            RefreshButton = Refresh,
        });
        Attach(new PlayfabRefreshView(contexts, online) { LoadingIndicator = Refreshing, MessagePanel = Fading(Refreshed) });
        // Reuses the panel made for the main view. Another call to Fading would attach a second
        // panel to the same notice, with a state of its own.
        Attach(new LeaderboardFailureView(contexts, online) { LoadingPanel = View.LoadingPanel, FailedPanel = Fading(Failed) });
        Attach(new LoginPresenceView(contexts, online)
        {
            ShownConnecting = [Connecting],
            ShownOffline = [Offline],
            ShownOnline = [connected, Refresh, Profile.Account],
        });
        Refresh.Clicked += View.Refresh;
        NameBar.Clicked += Profile.Open;

        // Attaches a new panel at each call, so call it once for a part and share the result.
        MyCustomPanel Fading(SceneObject part) =>
            part.Attach(new MyCustomPanel(contexts) { PanelOpenAnimation = OpeningEnum.Fade, openTime = 0.2f, closeTime = 0.2f });
    }

    public LeaderboardView View { get; }

    public Button Refresh { get; }

    public NameBar NameBar { get; }

    public SceneObject Connecting { get; }

    public SceneObject Offline { get; }

    public SceneObject Loading { get; }

    /// <summary>Says that the boards could not be loaded.</summary>
    public SceneObject Failed { get; }

    public Boards Boards { get; }

    public SceneObject LocalNote { get; }

    public StatusStrip Refreshing { get; }

    public StatusStrip Refreshed { get; }

    public ProfileScreen Profile { get; }

    public override void Open()
    {
        // The base comes first, so that the screen is open before the field asks for the keyboard.
        // Opening the profile again also refills its field from View.Editable.
        base.Open();

        // The request for a first name was opened while this screen was hidden, and could not take the keyboard then.
        if (Profile.Panel.isOpen)
            Profile.Open();
    }

    /// <summary>
    /// The footnote and the strips of a refresh share a place, and only one of them shows there: the footnote goes as a strip
    /// comes, and fades back once the strips have gone.
    /// </summary>
    sealed class FootnoteMakesWay(SceneObject footnote, SceneObject[] strips) : Behaviour, ILateUpdate
    {
        const float ReturnSeconds = 0.2f;

        /// <summary>
        /// The state last acted on, so that tweens start only on a change. False fits the start,
        /// when both strips are hidden.
        /// </summary>
        bool isAway;

        public void LateUpdate()
        {
            // When one strip replaces the other without a gap this stays true, and the footnote
            // does not flicker between them.
            var isCovered = Array.Exists(strips, static strip => strip.Active);
            if (isCovered == isAway)
                return;
            isAway = isCovered;
            // A fade back may still be running when a strip comes, and would raise the opacity
            // again after it was set to 0. Only opacity changes here, so a footnote that is
            // inactive stays so.
            footnote.CancelTweens(TweenChannel.Opacity);
            if (isAway)
                footnote.Opacity = 0;
            else
                footnote.FadeTo(1, ReturnSeconds);
        }
    }

    static Image CreateSign(Picture icon) => new(icon) { Size = new(180), Color = Palette.Mist };

    static SceneObject CreateNotice(SceneObject sign, Phrase heading, Phrase text)
    {
        // The offsets are the same for each notice, so the heading keeps its place when one gives
        // way to another. The sign of 180 spans -290 to -110, clear of the heading at 0.
        var notice = new SceneObject { Name = heading.English };
        notice.Add(sign, 0, -200);
        notice.Add(new Caption(heading, TextStyle.Strong, Width), 0, 0);
        notice.Add(new Caption(text, TextStyle.Note, Width - 2 * Space.Large, lines: 3), 0, 130);
        return notice;
    }
}
