namespace Pellory.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The button's own picture, for code that swaps or tints it.</summary>
    public Image? Image { get; set; }

    public override void Click() => Clicked?.Invoke();
}
