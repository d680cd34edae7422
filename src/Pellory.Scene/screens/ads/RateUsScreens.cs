using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The menu's way to the vote. Its star is dark until the player has voted.</summary>
sealed class RateUsItem : SceneObject
{
    public RateUsItem()
    {
        // The dark star comes later and hides the lit one, so that taking it away is all that the reward has to do.
        Button = Add(new IconButton("Rate us", PromotionArt.LitStar, null));
        DarkStar = Button.Add(new Image(PromotionArt.DarkStar) { Size = Button.Icon.Size });
        this.Add(new Caption(Texts.RateUs, TextStyle.Small.In(Palette.Ivory), 160), 0, 74);
    }

    public IconButton Button { get; }

    public SceneObject DarkStar { get; }
}

/// <summary>Five stars and a button that submits them.</summary>
sealed class VoteScreen : Dialog
{
    const int StarCount = 5;
    const float StarStep = 150;

    public VoteScreen(Wiring wiring) : base(wiring, Texts.RateUs, new Vector2(880, 800))
    {
        this.Add(new Caption(Texts.RateUsMessage, TextStyle.Body, InnerWidth, lines: 2), 0, Top + 80);
        Stars = [.. Enumerable.Range(1, StarCount).Select(AddStar)];
        LightUpToThePointer();
        Submit = this.Add(new TextButton(Texts.SubmitVote, Emphasis.Primary, 560, null), 0, Bottom - TextButton.Height / 2);
        Sparkle = Add(new ParticleEffect(Celebrations.Sparkle with { Count = 9 }));
    }

    public IReadOnlyList<Button> Stars { get; }

    public Button Submit { get; }

    public ParticleEffect Sparkle { get; }

    Button AddStar(int number)
    {
        var star = this.Add(new Button { Name = $"Star {number}", Size = new(StarStep) }, (number - (StarCount + 1) / 2f) * StarStep, 70);
        star.Image = star.Add(new Image(PromotionArt.DarkStar));
        star.Bind(() => RateUsPanel.instance.GetIngameRate(number));
        return star;
    }

    /// <summary>
    /// The star under the pointer lights up with every star before it, which is the vote that a click would give. The first
    /// star is the reader's first, so in Persian, where the row is mirrored, the stars light from the right.
    /// </summary>
    void LightUpToThePointer()
    {
        var veils = Stars.Select(star => star.Add(new Image(PromotionArt.StarSilhouette) { Opacity = 0 })).ToList();
        foreach (var star in Stars)
            star.StateChanged += _ => Refresh();

        void Refresh()
        {
            var reach = Stars.Count - 1;
            while (reach >= 0 && Stars[reach].State is not (ControlState.Hovered or ControlState.Pressed))
                reach--;
            for (var i = 0; i < Stars.Count; i++)
            {
                var isPressed = i == reach && Stars[i].State == ControlState.Pressed;
                veils[i].Color = isPressed ? Color.Black : Color.White;
                veils[i].Opacity = i > reach ? 0 : isPressed ? ControlLook.PressedVeil : ControlLook.HoveredVeil;
                Stars[i].Opacity = Stars[i].State == ControlState.Disabled ? ControlLook.DisabledOpacity : 1;
            }
        }
    }
}

/// <summary>Thanks the player for a vote.</summary>
sealed class ThankScreen : Dialog
{
    public ThankScreen(Wiring wiring) : base(wiring, Texts.ThankYou, new Vector2(880, 800))
    {
        this.Add(new Image(PromotionArt.LitStar) { Size = new(220) }, 0, Top + 125);
        this.Add(new Caption(Texts.ThankYouMessage, TextStyle.Body, InnerWidth), 0, 110);
        Done = this.Add(new TextButton(Texts.BackToMenu, Emphasis.Primary, 560, Close), 0, Bottom - TextButton.Height / 2);
    }

    public Button Done { get; }
}
