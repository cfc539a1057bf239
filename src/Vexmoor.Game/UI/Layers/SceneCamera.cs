/*
 * Turns heights, logic positions and world rectangles into settings of one camera. A height is set
 * at once by SyncSetHeight or tweened by AsyncSetHeight, and both stop the tween before them, so
 * one tween at most drives the size. The rectangle methods work for orthographic and perspective
 * cameras alike. Dispose stops the tween and lets go of the camera without destroying it.
 */
namespace Vexmoor.Game;

/// <summary>
/// A scene camera by logic positions and heights (half the visible height in world units), with a tweened change of
/// height. World rectangles are (left, top, right, bottom).
/// </summary>
public sealed class SceneCamera : IDisposable
{
    private const float DegreesToRadians = 0.017453292f;

    private Camera? _camera;
    /// <summary>
    /// Follows the tween step by step, so a new one sets out from the height reached: interrupted
    /// at 3 on the way from 2 to 4, a change to 6 runs from 3 to 6.
    /// </summary>
    private float _currentHeight = 1;
    private float _targetHeight = 1;
    private long _tweenID;

    public SceneCamera(Camera? camera)
    {
        _camera = camera;
        _camera?.OrthographicSize = 1;
    }

    public Camera? GetCamera() => _camera;

    public void SyncSetHeight(float height)
    {
        // Comes first, or the old tween's next step would overwrite the height set here.
        StopTween();
        if (_camera is null)
            return;

        _camera.OrthographicSize = _currentHeight = _targetHeight = height;
    }

    /// <summary>From the present height to this one over <paramref name="delta"/> ms, ending on it exactly.</summary>
    public void AsyncSetHeight(float height, int delta)
    {
        _targetHeight = height;
        StopTween();
        _tweenID = TweenModule.To(_currentHeight, height, delta, OnSetHeightUpdate, OnSetHeightComplete);
    }

    public void SetTargetPosition(Vector2 targetPositon)
    {
        Vector3 view = CoodinateTransTool.LogicMapPosToViewMapPos(targetPositon);
        _camera?.Node.LocalPosition = new Vector3(view.X, view.Y, -10);
    }

    public void SetActive(bool state) => _camera?.Node.IsActive = state;

    public Vector4 GetCameraRectangular()
    {
        if (_camera is null)
            return Vector4.Zero;

        Vector3 at = _camera.Node.Position;
        // In perspective the half height is measured on the plane Z = 0: at Z = -10 with a field
        // of view of 90 degrees it is 10 * tan(45°) = 10, and an aspect of 1.5 makes the half
        // width 15.
        float h = _camera.IsOrthographic
            ? _camera.OrthographicSize
            : -at.Z * MathF.Tan(_camera.FieldOfView * 0.5f * DegreesToRadians);
        float w = h * _camera.Aspect;
        return new Vector4(at.X - w, at.Y + h, at.X + w, at.Y - h);
    }

    /// <summary>Frames the rectangle: the inverse of <see cref="GetCameraRectangular"/>.</summary>
    public void CalculateCameraPosition(Vector4 rectangular)
    {
        if (_camera is null)
            return;

        (float cx, float cy) = ((rectangular.Z + rectangular.X) * 0.5f, (rectangular.Y + rectangular.W) * 0.5f);
        // Only the rectangle's height counts, as the width follows from the camera's aspect: (0,
        // 10, 20, 0) gives the centre (10, 5) and h = 5.
        float h = (rectangular.Y - rectangular.W) * 0.5f;
        if (_camera.IsOrthographic)
        {
            _camera.Node.Position = new Vector3(cx, cy, -10);
            _camera.OrthographicSize = h;
        }
        else
        {
            _camera.Node.Position = new Vector3(cx, cy, -h / MathF.Tan(_camera.FieldOfView * 0.5f * DegreesToRadians));
        }
    }

    public void OnSetHeightUpdate(float value)
    {
        _currentHeight = value;
        _camera?.OrthographicSize = value;
    }

    public void OnSetHeightComplete()
    {
        _tweenID = 0;
        _currentHeight = _targetHeight;
        _camera?.OrthographicSize = _targetHeight;
    }

    public void Dispose()
    {
        StopTween();
        _camera = null;
    }

    private void StopTween()
    {
        TweenModule.Stop(_tweenID);
        _tweenID = 0;
    }
}
