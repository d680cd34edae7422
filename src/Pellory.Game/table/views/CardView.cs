namespace Pellory.Game;

/// <summary>One card on the screen. It shows what its entity says and writes the player's gestures into it; it decides no move.</summary>
public sealed partial class CardView : Behaviour, ICardView, ICurrentCardFrontListener, ICurrentCardBackListener
{
    readonly Contexts contexts;

    /// <summary>Holds the pictures. Turns, shakes and pulses act on it, so they never disturb a move or a carried run.</summary>
    readonly SceneObject body = new();

    readonly SpriteRenderer cardNormalRenderer = new();
    readonly SpriteRenderer cardHiddenRenderer = new() { Enabled = false };
    readonly SpriteRenderer clickedRenderer;
    readonly SpriteRenderer hintRenderer;

    /// <summary>The least order at which the card is drawn on its way to another pile, or 0 once it has landed.</summary>
    int lift;

    internal CardView(Contexts contexts, GameEntity card, CardViewTemplate template)
    {
        this.contexts = contexts;
        LinkedEntity = card;
        card.Retain(this);
        clickedRenderer = new(template.Highlight) { Opacity = 0, TieBreak = 1 };
        hintRenderer = new(template.HintGlow) { Opacity = 0, TieBreak = 2 };
        collider = new() { Renderer = cardNormalRenderer, Enabled = false };
    }

    public GameEntity LinkedEntity { get; }

    public bool ShowsFace => cardNormalRenderer.Enabled;

    public int SortingOrder => cardNormalRenderer.SortingOrder;

    ISceneViewService SceneView => contexts.meta.sceneViewService.instance;

    /// <summary>Lets go of the entity, before the view is destroyed.</summary>
    public void Unlink() => LinkedEntity.Release(this);

    public void OnCard(GameEntity entity, int cardNumber, CardType cardType)
    {
        var core = contexts.core;
        ShowFront(core.currentCardFront.value);
        ShowBack(core.hasCurrentCardBack ? core.currentCardBack.value : 0);
    }

    public void OnCurrentCardFront(CoreEntity entity, PelloryCardsTheme value) => ShowFront(value);

    public void OnCurrentCardBack(CoreEntity entity, int value) => ShowBack(value);

    public void OnCardOrder(GameEntity entity, int value)
    {
        if (SortingOrder == DrawingOrder.Pinned)
            return;

        // A landed card stays lifted until this report, which comes a frame later with its order at rest.
        if (!IsTravelling)
            lift = 0;
        RefreshOrder();
    }

    public void OnCardTransform(GameEntity entity, SceneObject value)
    {
        // Replacing an equal value would be reported again, in every frame.
        if (value != Owner)
            entity.ReplaceCardTransform(Owner);
    }

    public void OnSelectedCard(GameEntity entity)
    {
    }

    protected override void Awake()
    {
        Owner.Add(body);
        body.Add(hintRenderer);
        body.Add(cardNormalRenderer);
        body.Add(cardHiddenRenderer);
        body.Add(clickedRenderer);
        AttachGestures();
    }

    protected override void Start()
    {
        contexts.core.isCoreUniqueListeners = true;
        var listeners = contexts.core.coreUniqueListenersEntity!;
        listeners.AddCurrentCardFrontListener(this);
        listeners.AddCurrentCardBackListener(this);
    }

    void ShowFront(PelloryCardsTheme theme)
    {
        var sprites = LinkedEntity.Suit switch
        {
            CardType.Spades => theme.spadesSprites,
            CardType.Clubs => theme.clubsSprites,
            CardType.Hearts => theme.heartsSprites,
            _ => theme.diamondsSprites,
        };
        cardNormalRenderer.Sprite = sprites[LinkedEntity.Number - Deck.Ace];
    }

    void ShowBack(int index) => cardHiddenRenderer.Sprite = contexts.Config.CardBackSprites[index];

    void Lift(int order)
    {
        lift = order;
        RefreshOrder();
    }

    void RefreshOrder()
    {
        var order = Math.Max(lift, LinkedEntity.cardOrder.value);
        cardNormalRenderer.SortingOrder = cardHiddenRenderer.SortingOrder = clickedRenderer.SortingOrder = order;
        hintRenderer.SortingOrder = order - 1;
    }
}
