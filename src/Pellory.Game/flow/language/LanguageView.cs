namespace Pellory.Game;

/// <summary>Every text exists once per language. This view enables those of the current one and lights its buttons.</summary>
public sealed class LanguageView(Contexts contexts) : SceneSingleton<LanguageView>, ICurrentLanguageListener
{
    const float HighlightSeconds = 0.5f;

    public List<LanguageText> EnglishTexts { get; } = [];
    public List<LanguageText> PersianTexts { get; } = [];
    public List<LanguageImage> EnglishHeaderImages { get; } = [];
    public List<LanguageImage> PersianHeaderImages { get; } = [];

    public List<Image> EnglishButtonHighlightImages { get; } = [];
    public List<Image> PersianButtonHighlightImages { get; } = [];
    public List<Image> EnglishButtonsMainImages { get; } = [];
    public List<Image> PersianButtonsMainImages { get; } = [];

    /// <summary>The stand-ins for a missing name or time, as a Persian reader sees them, by their stored English texts.</summary>
    public IReadOnlyDictionary<string, string>? PersianStandIns { get; init; }

    /// <summary>The picture of the current language's button.</summary>
    public Sprite? OnSprite { get; set; }

    public Sprite? OffSprite { get; set; }

    internal GameLanguages Current => contexts.core.currentLanguage.value;

    public void OnCurrentLanguage(CoreEntity? entity, GameLanguages value)
    {
        var isPersian = value == GameLanguages.Persian;
        Show(!isPersian, [.. EnglishTexts, .. EnglishHeaderImages], EnglishButtonHighlightImages, EnglishButtonsMainImages);
        Show(isPersian, [.. PersianTexts, .. PersianHeaderImages], PersianButtonHighlightImages, PersianButtonsMainImages);
        Stage.RightToLeft = isPersian;
        Stage.DigitZero = isPersian ? '۰' : '0';
        Stage.StandIns = isPersian ? PersianStandIns : null;
    }

    protected override void Start() => contexts.core.CreateEntity().AddCurrentLanguageListener(this);

    void Show(bool isCurrent, LanguageTag[] tagged, List<Image> highlights, List<Image> buttons)
    {
        foreach (var tag in tagged)
            tag.Turn(isCurrent);
        foreach (var highlight in highlights)
            highlight.FadeTo(isCurrent ? 1 : 0, HighlightSeconds);
        foreach (var button in buttons)
            button.Sprite = isCurrent ? OnSprite : OffSprite;
    }
}
