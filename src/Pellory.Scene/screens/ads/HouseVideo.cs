/*
 * Plays a short animated film with a progress bar and tells the caller whether it ran to the end.
 * Play starts both, and Finish is the one way out, reached by the close button, by the full bar or
 * by another call to Play. The bar's tween, not the film, decides when the video is over.
 */
namespace Pellory.Scene;

/// <summary>The rewarded video of both stand-in networks: a ring of cards is dealt round a turning rosette, and turned over.</summary>
sealed class HouseVideo : AdScreen
{
    public const float Seconds = 5;
    const int Cards = 12;
    const float RingRadius = 380, DealStep = 0.11f, TurnSeconds = 0.14f;

    readonly Slider progress;
    SceneObject? film;
    Action<bool>? finished;

    public HouseVideo() : base(Texts.HouseVideo, Texts.NoAdNetwork)
    {
        this.AddOnCanvas(new Caption(Texts.WatchToTheEnd, TextStyle.Body, ContentWidth), 540, 1610);
        progress = AddProgress(1690);
        CloseButton.Clicked += () => Finish(wasWatched: false);
    }

    /// <param name="onFinished">Told whether the video was watched to its end.</param>
    public void Play(Action<bool> onFinished)
    {
        // A caller still waiting for an earlier video is told false before its callback is
        // replaced.
        Finish(wasWatched: false);
        finished = onFinished;
        Stage.Input.Cover(this);
        film = this.AddOnCanvas(new SceneObject { Flow = Flow.Fixed }, 540, 880);
        film.Attach(new Film());
        progress.Value = 0;
        progress.ValueTo(1, Seconds, Ease.Linear).Then(() => Finish(wasWatched: true));
    }

    /// <summary>
    /// The callback is taken out and the state cleared before it is invoked, so it may call Play
    /// again without the new video being wiped. Cancelling the tween keeps a closed video from
    /// later counting as watched. With nothing playing, this does no harm.
    /// </summary>
    void Finish(bool wasWatched)
    {
        var waiting = finished;
        progress.CancelTweens();
        film?.Destroy();
        (film, finished, Active) = (null, null, false);
        waiting?.Invoke(wasWatched);
    }

    sealed class Film : Behaviour
    {
        protected override void Awake() => StartRoutine(Run());

        /// <summary>
        /// The last card starts to turn at 0.5 + 1.32 + 0.5 + 1.21 = 3.53 seconds and is done 0.28
        /// later, well inside the 5 seconds of the bar.
        /// </summary>
        IEnumerable<Wait> Run()
        {
            Owner.Add(new Image(HouseArt.Glow));
            var ring = Owner.Add(new SceneObject());
            var rosette = Owner.Add(new Image(Emblems.Rosette) { Size = new(520), Scale = Vector2.Zero });
            rosette.ScaleTo(Vector2.One, 0.5f, Ease.OutBack);
            rosette.RotateBy(new(0, 0, 90), Seconds, Ease.Linear);
            ring.RotateBy(new(0, 0, -90), Seconds, Ease.InOutSine);
            yield return Wait.Seconds(0.5f);

            for (var i = 0; i < Cards; i++)
            {
                // Twelve cards stand 30 degrees apart, so card 3 gets 90.
                var angle = 360f * i / Cards;
                var card = ring.Add(new Image(CardBacks.All[i]) { Rotation = new(0, 0, -angle) });
                card.SlideTo(Polar.Point(RingRadius, angle - 90), 0.45f, Ease.OutBack);
                yield return Wait.Seconds(DealStep);
            }

            yield return Wait.Seconds(0.5f);
            for (var i = 0; i < Cards; i++)
            {
                // Relies on the ring holding nothing but the cards, in the order they were dealt.
                var (card, face) = ((Image)ring.Children[i], HouseArt.Court[i]);
                // Narrows the card to no width, swaps the picture while it cannot be seen, then
                // widens it again.
                card.ScaleTo(Vector2.UnitY, TurnSeconds, Ease.InQuad).Then(() =>
                {
                    card.Sprite = face;
                    card.ScaleTo(Vector2.One, TurnSeconds);
                });
                yield return Wait.Seconds(DealStep);
            }
        }
    }
}
