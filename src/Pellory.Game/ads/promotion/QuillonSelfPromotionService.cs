using System.Diagnostics.CodeAnalysis;

namespace Pellory.Game;

/// <summary>Uses the closing of a panel, by turns, for nothing, for a network's ad, or for a banner of one of the studio's apps.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The scene references have established names.")]
public sealed class QuillonSelfPromotionService(Contexts contexts)
    : SceneSingleton<QuillonSelfPromotionService>, IQuillonSelfPromotionDataListListener, IShowQuillonSelfPromotionBannerListener
{
    readonly CoreContext core = contexts.core;

    /// <summary>
    /// How many pictures are held besides the one on show: those of the next turns of the rotation. An operator may list any
    /// number, and each weighs megabytes, so the others are fetched only as their turn comes near.
    /// </summary>
    public const int PicturesAhead = 2;

    // Of the current list, the pictures that have arrived, by position; a picture leaves when it is shown.
    readonly Dictionary<int, Sprite> SpritesList = [];
    readonly HashSet<int> fetching = [];
    // Of the current list, the positions whose picture has come at least once.
    readonly HashSet<int> loaded = [];
    List<string> addresses = [];
    int listNumber;
    bool hasFailure;
    Sprite? shown;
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
        // The rotation goes on where it was; only a list that no longer reaches that far starts it from its first entry.
        if (indexOfChose >= DataList.Count)
            indexOfChose = 0;

        // The same addresses are fetched anew, as a refresh may have changed the pictures behind them.
        foreach (var picture in SpritesList.Values)
            picture.Dispose();
        SpritesList.Clear();
        fetching.Clear();
        loaded.Clear();
        (addresses, hasFailure) = ([.. DataList], false);
        listNumber++;
        FetchAhead();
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
            indexOfChose = (indexOfChose + 1) % addresses.Count;
            FetchAhead();
        }
        else
        {
            Log.Info("showing admob banner from quillon self promotion service cause no proper selfpromotion data");
            AdHandlerService.instance.ShowBannerAd(0);
            FetchAhead();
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

    /// <summary>Asks for the pictures of the next turns that are neither held nor on their way.</summary>
    void FetchAhead()
    {
        for (var ahead = 0; ahead < Math.Min(PicturesAhead, addresses.Count); ahead++)
        {
            var place = (indexOfChose + ahead) % addresses.Count;
            if (!SpritesList.ContainsKey(place) && fetching.Add(place))
                GetTexture(addresses[place], place);
        }
    }

    void GetTexture(string link, int myPlace)
    {
        // An answer belongs to the list that it was asked for: one that comes after a newer list is let go with the old.
        var list = listNumber;
        Machine.Network.GetPicture(link, LargestShown(_image.Size), picture =>
        {
            if (list == listNumber && fetching.Remove(myPlace))
            {
                SpritesList[myPlace] = picture;
                loaded.Add(myPlace);
            }
            else
                picture.Dispose();
        }, error =>
        {
            Log.Error(error);
            // A picture that never came keeps the banners back, as when all were fetched at once; one that came before and
            // fails as it is fetched again costs only its turn, and is asked for again at the next.
            if (list == listNumber && fetching.Remove(myPlace))
                hasFailure |= !loaded.Contains(myPlace);
        });
    }

    bool IsSelfPromotionBannerReady()
    {
        var obstacle = (core.quillonSelfPromotionDataList.DataList, core.quillonSelfPromotionApplicationsUrlList.DataList) switch
        {
            (null, _) => "texture data list is null",
            (_, null) => "url list is null",
            var (pictures, links) when pictures.Count != links.Count => "url list count isn't equal to texture data list",
            // A picture that failed keeps the banner back until new title data, as a missing one did when all were fetched at once.
            _ when hasFailure || !SpritesList.ContainsKey(indexOfChose) => "some sprites didn't load properly",
            _ => null,
        };
        if (obstacle is not null)
            Log.Error(obstacle);
        return obstacle is null;
    }

    void SetAndShowBanner(int index)
    {
        shown?.Dispose();
        SpritesList.Remove(index, out shown);
        _image.Sprite = shown;
        Stage.Input.Cover(_canvasGroup);
    }

    void OnSelfBannerClicked()
    {
        OnSelfBannerExit();
        Machine.Application.OpenAddress(currentUrl);
    }

    /// <summary>Hides the banner and lets its picture go; that picture is fetched again when its turn comes round.</summary>
    void OnSelfBannerExit()
    {
        _canvasGroup.Active = false;
        _image.Sprite = null;
        shown?.Dispose();
        shown = null;
    }
}
