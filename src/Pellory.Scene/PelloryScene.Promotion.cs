/*
 * Adds the vote and thank-you screens, the short notices, and the cross-promotion and rating items
 * on the menu. AddPromotion builds the screens and notices first, because the two methods it then
 * calls bind to them: AddCrossPromotion to NoStorePage, AddRateUs to Vote and Thanks. Both share
 * one particle effect. QuitHint is only made here; BindMenu hands it to the back button manager,
 * so AddPromotion must come before BindMenu.
 */
using Pellory.Game;

namespace Pellory.Scene;

// The vote, the promotion of the sibling game, and the notices.
public sealed partial class PelloryScene
{
    const float NoticeY = 1570, CrossPromotionY = 1760;

    internal RateUsItem RateUs { get; private set; } = null!;

    internal VoteScreen Vote { get; private set; } = null!;

    internal ThankScreen Thanks { get; private set; } = null!;

    internal CrossPromotionItem CrossPromotion { get; private set; } = null!;

    internal Notice NoStorePage { get; private set; } = null!;

    internal Notice QuitHint { get; private set; } = null!;

    void AddPromotion(SceneObject canvas)
    {
        Vote = canvas.Add(new VoteScreen(wiring));
        Thanks = canvas.Add(new ThankScreen(wiring));
        // The with expression copies the win confetti with a Count of 80 and leaves
        // Celebrations.Win as it is. Added after Vote and Thanks, the effect lies over them.
        var cheer = canvas.AddOnCanvas(new ParticleEffect(Celebrations.Win with { Count = 80 }), 540, 0);

        // Attach returns the Notice, not the toast, so the property holds the behaviour. This
        // notice and the next belong to the menu's content, while the third toast lies on the
        // canvas itself.
        NoStorePage = Menu.Content.AddOnCanvas(new Toast(Texts.NoStorePage), 540, NoticeY).Attach(new Notice());
        QuitHint = Menu.Content.AddOnCanvas(new Toast(Texts.PressAgainToQuit), 540, NoticeY).Attach(new Notice());
        canvas.AddOnCanvas(new Toast(Texts.VideoOnItsWay), 540, NoticeY).Attach(new VidAlreadyBeingDownloadedView(Contexts));

        AddCrossPromotion(cheer);
        AddRateUs(cheer);
    }

    void AddCrossPromotion(ParticleEffect cheer)
    {
        var item = CrossPromotion = Menu.Content.AddOnCanvas(new CrossPromotionItem(), 540, CrossPromotionY);
        var view = item.Attach(new CrossPromotionView(Contexts, wiring.Host.Settings)
        {
            MenuParent = item,
            PelloryObjects = [item.Pellory],
            TambletObjects = [item.Tamblet],
            MenuButtonPrizeSign = item.PrizeSign,
            AlreadyTookPrizeSign = item.TakenSign,
            CheckObject = item.Check,
            AppNotInstalledObject = item.NotInstalled,
            LoadinObject = item.Loading,
            HappyParticleSystem = cheer,
        });
        item.Check.Clicked += view.CheckIfHasAppInstalled;
        // The store page is read at each click, not when the scene is built, and an empty one
        // leads to the notice.
        item.Card.Clicked += () =>
        {
            if (view.StorePage.Length > 0)
                view.OnCrossPromotionClicked();
            else
                NoStorePage.Show();
        };
    }

    void AddRateUs(ParticleEffect cheer)
    {
        RateUs = Menu.Content.AddOnCanvas(new RateUsItem(), 96, 84);
        RateUs.Attach(new RateRewardView(Contexts) { ObjectsToTurnOffList = [RateUs.DarkStar] });
        var panel = startUp.Attach(new RateUsPanel(Contexts, wiring.Host.Settings)
        {
            StarButtonsList = Vote.Stars,
            VotePanel = Vote.Panel,
            ThankPanel = Thanks.Panel,
            OnSprite = PromotionArt.LitStar,
            OffSprite = PromotionArt.DarkStar,
            Particle = Vote.Sparkle,
            HappyParticle = cheer,
        });
        RateUs.Button.Clicked += panel.OnRateUsClicked;
        Vote.Submit.Clicked += panel.SubmitIngameVote;
    }
}
