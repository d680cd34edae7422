namespace Pellory.Game;

public enum OpeningEnum
{
    Scale,
    Fade,
}

/// <summary>Opens and closes its owner with an animation. A panel whose owner starts inactive starts closed.</summary>
public sealed class MyCustomPanel(Contexts contexts) : Behaviour
{
    /// <summary>The dimming backdrop of a scaling panel.</summary>
    public SceneObject? BlackImage { get; init; }

    public float blackImageTransparency { get; init; } = 0.3f;

    /// <summary>
    /// An opaque picture that lies under a fading panel's content and hides what is behind. It fades in before the panel's
    /// content and out after it, each taking half of the time, so that nothing behind ever shows through the content's texts.
    /// </summary>
    public SceneObject? Cover { get; init; }

    public OpeningEnum PanelOpenAnimation { get; init; }

    public Ease PanelOpeningEases { get; init; }

    public Ease PanelClosingEases { get; init; }

    public float openTime { get; init; } = 0.4f;

    public float closeTime { get; init; } = 0.4f;

    /// <summary>Whether closing the panel asks for a turn of the self-promotion.</summary>
    public bool IsShowingInterstitialSelfBannerOnClose { get; init; }

    public bool isOpen { get; private set; }

    /// <summary>The queue of panels that must not stack, if this is one of them.</summary>
    internal PanelQueue? Queue { get; set; }

    /// <summary>What the fade changes the opacity of: the whole panel, unless it is set to a part of it.</summary>
    public SceneObject canvasGroup { get => field ?? Owner; init; }

    public void OpenPanel()
    {
        if (Queue?.TakesTurn(this) == false)
            return;
        Turn(open: true);
        Owner.Active = true;
        if (Cover is not null)
        {
            Cover.Active = true;
            FadeInTurn(1, openTime);
            return;
        }

        if (PanelOpenAnimation == OpeningEnum.Fade)
        {
            canvasGroup.FadeTo(1, openTime);
            return;
        }

        Grow(Vector2.One, blackImageTransparency, openTime, PanelOpeningEases);
    }

    public void ClosePanel()
    {
        Queue?.Withdraw(this);
        Close();
        if (IsShowingInterstitialSelfBannerOnClose)
            contexts.core.CreateEntity().isShowQuillonSelfPromotionBanner = true;
    }

    /// <summary>The panel has gone from the screen.</summary>
    public event Action? Closed;

    /// <summary>Closes for a panel of its queue that goes first, and opens again after it.</summary>
    internal void StepAside() => Close();

    /// <summary>Opens right after another panel of its queue has gone, and takes over the dim that that one kept for it.</summary>
    internal void OpenAfter(MyCustomPanel gone)
    {
        if (gone.BlackImage is { } handedOn)
            BlackImage?.Opacity = handedOn.Opacity;
        OpenPanel();
    }

    protected override void Awake()
    {
        isOpen = Owner.Active;
        BlackImage?.Opacity = 0;
        Cover?.Active = isOpen;
        if (isOpen)
            return;
        Cover?.Opacity = 0;
        if (PanelOpenAnimation == OpeningEnum.Fade)
            canvasGroup.Opacity = 0;
        else
            Owner.Scale = Vector2.Zero;
    }

    /// <summary>
    /// Stops the opposite animation, whose end would undo this one. A closing panel's controls no longer answer, and it no longer
    /// stands in the way of the pointer: what lies under it answers at once, as it will once the panel has gone.
    /// </summary>
    void Turn(bool open)
    {
        Owner.Interactable = Owner.Pickable = isOpen = open;
        Owner.CancelTweens();
        canvasGroup.CancelTweens();
        BlackImage?.CancelTweens();
    }

    void Close()
    {
        Turn(open: false);
        if (Cover is not null)
            FadeInTurn(0, closeTime).Then(Deactivate);
        else if (PanelOpenAnimation == OpeningEnum.Fade)
            canvasGroup.FadeTo(0, closeTime).Then(Deactivate);
        else
        {
            // A panel that another of its queue follows at once keeps the window dim for it, so that it does not flash bright between.
            var dim = Queue?.IsFollowed(this) == true ? BlackImage?.Opacity ?? 0 : 0;
            Grow(Vector2.Zero, dim, closeTime, PanelClosingEases).Then(Deactivate);
        }
    }

    /// <summary>Scales the panel and fades its dim as one movement: the dim is always as far on its way as the panel is on its.</summary>
    Tween Grow(Vector2 scale, float dim, float seconds, Ease ease)
    {
        var (from, dimFrom) = (Owner.Scale, BlackImage?.Opacity ?? 0);
        return Owner.Animate(TweenChannel.Scale, seconds, ease, t =>
        {
            Owner.Scale = Vector2.Lerp(from, scale, t);
            BlackImage?.Opacity = float.Lerp(dimFrom, dim, Math.Clamp(t, 0, 1));
        });
    }

    /// <summary>
    /// Fades the cover and the content one after the other, as one movement from where they are: in its first half only the
    /// cover changes, in its second only the content, which so shows only over the whole cover.
    /// </summary>
    Tween FadeInTurn(float to, float seconds)
    {
        var cover = Cover!;
        var from = (cover.Opacity + canvasGroup.Opacity) / 2;
        return canvasGroup.Animate(TweenChannel.Opacity, seconds, default, t =>
        {
            var progress = float.Lerp(from, to, t);
            cover.Opacity = Math.Clamp(2 * progress, 0, 1);
            canvasGroup.Opacity = Math.Clamp(2 * progress - 1, 0, 1);
        });
    }

    void Deactivate()
    {
        Owner.Active = false;
        Cover?.Active = false;
        Closed?.Invoke();
        Queue?.HasClosed(this);
    }
}
