namespace Vexmoor.Stage;

/// <summary>The usual tweens, each from the present value.</summary>
public static class Tweens
{
    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Between(node, node.LocalScale, scale, seconds, value => node.LocalScale = value);

    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Between(node, node.Position, position, seconds, value => node.Position = value);

    /// <summary>To a local position.</summary>
    public static Tween SlideTo(this Node node, Vector3 position, float seconds) =>
        Tween.Between(node, node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    /// <summary>To local angles, through all the degrees between: 720 is two turns.</summary>
    public static Tween TurnTo(this Node node, Vector3 angles, float seconds) =>
        Tween.Between(node, node.LocalAngles, angles, seconds, value => node.LocalAngles = value);

    /// <summary>Fades one graphic by its <see cref="Graphic.Opacity"/>, leaving its colour and the nodes below alone.</summary>
    public static Tween FadeTo(this Graphic graphic, float opacity, float seconds) =>
        Tween.Between(graphic, graphic.Opacity, opacity, seconds, value => graphic.Opacity = value).Eased(Ease.Linear);
}
