using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Between logic units and view units, a hundred to one, around a movable scene centre.</summary>
public static class CoodinateTransTool
{
    public const float LOGIC_TO_VIEW = 100;

    private static Vector2 _sceneCenter;

    public static void SetSceneCenter(int x, int y) => _sceneCenter = new Vector2(x, y);

    public static Vector3 LogicPosToViewPos(Vector2 p) => new(p.X / LOGIC_TO_VIEW, p.Y / LOGIC_TO_VIEW, 0);

    public static Vector2 LogicPosToViewPos(Vector3 v) => new(v.X * LOGIC_TO_VIEW, v.Y * LOGIC_TO_VIEW);

    public static Vector3 LogicMapPosToViewMapPos(Vector2 p) =>
        new(DoLogicMapValueToViewMapValue(p.X, _sceneCenter.X), DoLogicMapValueToViewMapValue(p.Y, _sceneCenter.Y), 0);

    public static Vector2 ViewMapPosToLogicMapPos(Vector3 v) =>
        new(DoViewMapValueToLogicMapValue(v.X, _sceneCenter.X), DoViewMapValueToLogicMapValue(v.Y, _sceneCenter.Y));

    /// <summary>x and z are horizontal, y and w vertical.</summary>
    public static Vector4 ViewRectangularToLogicRectangular(Vector4 r) => new(
        DoViewMapValueToLogicMapValue(r.X, _sceneCenter.X), DoViewMapValueToLogicMapValue(r.Y, _sceneCenter.Y),
        DoViewMapValueToLogicMapValue(r.Z, _sceneCenter.X), DoViewMapValueToLogicMapValue(r.W, _sceneCenter.Y));

    public static float DoLogicMapValueToViewMapValue(float value, float centre) => (value - centre) / LOGIC_TO_VIEW;

    public static float DoViewMapValueToLogicMapValue(float value, float centre) => LOGIC_TO_VIEW * value + centre;
}

/// <summary>Text to number, the same in every region, and never an exception.</summary>
public static class ConvertTool
{
    public static int stringToInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
}

/// <summary>Text to an enumeration value, by exact name or by number, and never an exception.</summary>
public static class EnumTool
{
    public static bool stringToEnum<EnumType>(string? enumStr, out EnumType enumType)
        where EnumType : struct, Enum
    {
        if (Enum.TryParse(enumStr, ignoreCase: false, out enumType))
            return true;

        enumType = default;
        return false;
    }
}

/// <summary>A point of the screen into a canvas node's own space.</summary>
public static class TransformConvert
{
    public static Vector2 ScreenToUI(Vector2 screenPos, Node? uiObject) =>
        uiObject is null ? Vector2.Zero : uiObject.ToLocal(Canvas.ToWorld(screenPos)).AsVector2();
}
