using System.Diagnostics.CodeAnalysis;

namespace Pellory.Game;

/// <summary>Uses the closing of a panel, by turns, for nothing, for a network's ad, or for a banner of one of the studio's apps.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The scene references have established names.")]
public sealed class QuillonSelfPromotionService(Contexts contexts)
    : SceneSingleton<QuillonSelfPromotionService>, IQuillonSelfPromotionDataListListener, IShowQuillonSelfPromotionBannerListener
{
    readonly CoreContext core = contexts.core;

    // Null stands for a picture that has not arrived.
    Sprite?[] SpritesList = [];
    int indexOfChose;
    bool isAdmobTurn = true;
    string currentUrl = "";

    public required SceneObject _canvasGroup { get; init; }

    public required Image _image { get; init; }

    public required Button _onClickedButton { get; init; }

    public required Button _onExitButton { get; init; }

    public void OnQuillonSelfPromotionDataList(CoreEntity entity, List<string>? DataList)
    {
        if (DataList is null)
            return;
        if (DataList.Count < SpritesList.Length)
            indexOfChose = 0;
        SpritesList = new Sprite?[DataList.Count];
        for (var place = 0; place < DataList.Count; place++)
            GetTexture(DataList[place], place);
    }

    public void OnShowQuillonSelfPromotionBanner(CoreEntity entity)
    {
        if (!core.hasQuillonSelfPromotionCurrentCounter)
            return;

        var turn = core.quillonSelfPromotionCurrentCounter.Value + 1;
        core.ReplaceQuillonSelfPromotionCurrentCounter(turn);
        if (turn % core.quillonSelfPromotionBreakTimesToShow.Value == 0)
        {
            Log.Error("showing nothing from quillon self promotion service cause it's break turn");
        }
        else if (isAdmobTurn)
        {
            Log.Info("showing admob banner from quillon self promotion service cause it's turn");
            isAdmobTurn = false;
            AdHandlerService.instance.ShowBannerAd(0);
        }
        else if (IsSelfPromotionBannerReady())
        {
            Log.Info("showing Self banner from quillon self promotion service");
            isAdmobTurn = true;
            currentUrl = core.quillonSelfPromotionApplicationsUrlList.DataList![indexOfChose];
            SetAndShowBanner(indexOfChose);
            indexOfChose = (indexOfChose + 1) % SpritesList.Length;
        }
        else
        {
            Log.Info("showing admob banner from quillon self promotion service cause no proper selfpromotion data");
            AdHandlerService.instance.ShowBannerAd(0);
        }
    }

    protected override void Start()
    {
        var registry = core.CreateEntity();
        registry.AddQuillonSelfPromotionDataListListener(this);
        registry.AddShowQuillonSelfPromotionBannerListener(this);
        _onExitButton.Clicked += OnSelfBannerExit;
        _onClickedButton.Clicked += OnSelfBannerClicked;
    }

    void GetTexture(string link, int myPlace)
    {
        // An answer goes to the list that it was asked for, so one that comes after a newer list is lost with the old.
        var sprites = SpritesList;
        Machine.Network.GetPicture(link, LargestShown(_image.Size), picture => sprites[myPlace] = picture, Log.Error);
    }

    bool IsSelfPromotionBannerReady()
    {
        var obstacle = (core.quillonSelfPromotionDataList.DataList, core.quillonSelfPromotionApplicationsUrlList.DataList) switch
        {
            (null, _) => "texture data list is null",
            (_, null) => "url list is null",
            var (pictures, links) when pictures.Count != links.Count => "url list count isn't equal to texture data list",
            _ when SpritesList.Contains(null) => "some sprites didn't load properly",
            _ => null,
        };
        if (obstacle is not null)
            Log.Error(obstacle);
        return obstacle is null;
    }

    void SetAndShowBanner(int index)
    {
        _image.Sprite = SpritesList[index];
        Stage.Input.Cover(_canvasGroup);
    }

    void OnSelfBannerClicked()
    {
        OnSelfBannerExit();
        Machine.Application.OpenAddress(currentUrl);
    }

    void OnSelfBannerExit() => _canvasGroup.Active = false;
}
