/*
 * Turns the single number that a track yields into a change of a node, by wrapping a setter in a
 * delegate. A channel for one axis reads the whole vector, replaces one element and writes it
 * back, so tracks on different axes of a node do not undo each other. Scale writes all three axes,
 * so within one pose it overrides a ScaleX or ScaleY track listed before it.
 */
namespace Vexmoor.Stage;

/// <summary>A number of a node that a <see cref="Track"/> can drive.</summary>
public sealed record Channel(Action<Node, float> Apply)
{
    public static readonly Channel X = Position(0);
    public static readonly Channel Y = Position(1);
    public static readonly Channel Z = Position(2);
    public static readonly Channel Pitch = Angle(0);
    public static readonly Channel Yaw = Angle(1);
    public static readonly Channel Roll = Angle(2);
    public static readonly Channel ScaleX = Stretch(0);
    public static readonly Channel ScaleY = Stretch(1);
    public static readonly Channel Scale = new((node, value) => node.LocalScale = new Vector3(value));

    /// <summary>Of a canvas node and all below it.</summary>
    public static readonly Channel Opacity = new((node, value) => node.Rect?.Opacity = value);

    /// <summary>On from one half.</summary>
    public static readonly Channel Active = new((node, value) => node.IsActive = value >= 0.5f);

    private static Channel Position(int axis) =>
        new((node, value) => node.LocalPosition = node.LocalPosition.WithElement(axis, value));

    private static Channel Angle(int axis) =>
        new((node, value) => node.LocalAngles = node.LocalAngles.WithElement(axis, value));

    private static Channel Stretch(int axis) =>
        new((node, value) => node.LocalScale = node.LocalScale.WithElement(axis, value));
}
