namespace Pellory.Game;

/// <summary>Shows the online name and the account id, and renames the player.</summary>
public sealed class PlayfabNameView(Contexts contexts, OnlineSession online) : Behaviour, IPlayfabNameListener, IPlayfabIdListener
{
    const int MaxIdLength = 32;

    string? submitted;

    public required IReadOnlyList<Label> nameTextsList { get; init; }

    public required IReadOnlyList<TextField> nameInputsList { get; init; }

    public required TextField InptField { get; init; }

    public required Label IdText { get; init; }

    public required MyCustomPanel ProfilePanel { get; init; }

    /// <summary>Shown while the online name is not the one that the player last asked for.</summary>
    public required SceneObject RefusalNotice { get; init; }

    /// <summary>
    /// What the field offers to be changed: the online name, or where there is none the stored one, which may be one that
    /// could not be sent, as far as the field can hold it.
    /// </summary>
    public string Editable
    {
        get
        {
            var game = contexts.game;
            var name = game is { hasPlayfabName: true, playfabName.value: not PlayerNames.Guest and var online } ? online : null;
            return PlayerNames.AsTyped(name ?? PlayerNames.Chosen(contexts.core) ?? "");
        }
    }

    public void OnPlayfabName(GameEntity entity, string value)
    {
        Show(value);
        RefusalNotice.Active = submitted is not null && submitted != value;
    }

    public void OnPlayfabId(CoreEntity entity, string value) => IdText.Text = ForeignText.OneLine(value, MaxIdLength);

    public void SetName()
    {
        var name = submitted = InptField.Text;
        contexts.core.ReplacePlayerName(name);
        ProfilePanel.ClosePanel();
        LeaderboardView.instance.Refresh();
        if (contexts.core.IsLoggedIn)
            online.Client.UpdateUserTitleDisplayName(new() { DisplayName = name }, _ => online.ConfirmedName = name);

        contexts.game.ReplacePlayfabName(name);
    }

    /// <summary>Tries a name against the backend, for debugging. Nothing on show changes.</summary>
    public void TestRename(string name) => online.Client.UpdateUserTitleDisplayName(
        new() { DisplayName = name }, _ => Log.Info("Rename Done"), _ => Log.Error("Rename Error"));

    protected override void Start()
    {
        // Until a login says otherwise, which offline is never.
        Show(PlayerNames.Chosen(contexts.core));
        contexts.game.CreateEntity().AddPlayfabNameListener(this);
        contexts.core.CreateEntity().AddPlayfabIdListener(this);
    }

    void Show(string? name)
    {
        var shown = PlayerNames.Shown(name);
        foreach (var label in nameTextsList)
            label.Text = shown;

        // An answer that arrives while the player is typing must not take the typing away.
        foreach (var input in nameInputsList.Where(input => !input.HasFocus))
            input.Text = shown;
    }
}

/// <summary>Hears of a name being sent again and being accepted. Neither has anything to show.</summary>
public sealed class PlayfabNameRefreshView(Contexts contexts) : Behaviour, IPlayfabNameRefreshListener, IPlayfabNameRecivedListener
{
    public void OnPlayfabNameRefresh(GameEntity entity)
    {
    }

    public void OnPlayfabNameRecived(GameEntity entity)
    {
    }

    protected override void Start()
    {
        var listener = contexts.game.CreateEntity();
        listener.AddPlayfabNameRefreshListener(this);
        listener.AddPlayfabNameRecivedListener(this);
    }
}
