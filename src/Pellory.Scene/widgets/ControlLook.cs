using Pellory.Game;

namespace Pellory.Scene;

/// <summary>The states that every control shows alike: lighter under the pointer, darker while pressed, faint while disabled.</summary>
static class ControlLook
{
    public const float HoveredVeil = 0.14f, PressedVeil = 0.22f, DisabledOpacity = 0.45f;

    /// <param name="silhouette">The control's shape in white. It is added now, so call this after the face and before the text.</param>
    public static void ShowStates(this Control control, Sprite silhouette, float y = 0)
    {
        var veil = control.Add(new Image(silhouette) { Opacity = 0 }, 0, y);
        control.StateChanged += state =>
        {
            veil.Color = state == ControlState.Pressed ? Color.Black : Color.White;
            veil.Opacity = state switch { ControlState.Hovered => HoveredVeil, ControlState.Pressed => PressedVeil, _ => 0 };
            control.Opacity = state == ControlState.Disabled ? DisabledOpacity : 1;
        };
    }

    /// <summary>Gives a button its dip and click, and its action.</summary>
    public static void Bind(this Button button, Action? action)
    {
        button.Attach(new MyCustomButton());
        button.Clicked += action;
    }
}
