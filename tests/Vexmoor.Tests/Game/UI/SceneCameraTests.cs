/*
 * Checks the camera wrapper that changes an orthographic camera's height over time or at once, and
 * that converts between a perspective camera's position and the rectangle it sees.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.UI;

public sealed class SceneCameraTests : GameSceneTest
{
    // Made in the constructor's body: a field's initialiser would run before the base class has made the world.
    private readonly Camera _camera;

    public SceneCameraTests() => _camera = Scene.Add(new Node("camera")).Add<Camera>();

    /// <summary>
    /// The second change starts from the size reached after 100 ms, not from 3. It has run for 350
    /// of its 300 ms at the end, so the size must be exactly 5.
    /// </summary>
    [Fact]
    public void AHeightChangeDuringAnotherReplacesItAndEndsExactly()
    {
        var scene = new SceneCamera(_camera);
        scene.AsyncSetHeight(3, 300);
        Step(100);
        scene.AsyncSetHeight(5, 300);
        float from = _camera.OrthographicSize;
        Step(150);
        Assert.InRange(_camera.OrthographicSize, from, 5);
        Step(200);

        Assert.Equal(5, _camera.OrthographicSize);
    }

    /// <summary>
    /// The 400 ms step goes past the cancelled tween's end; a late completion would show up as 5
    /// instead of 2.
    /// </summary>
    [Fact]
    public void ASetHeightCancelsTheTweenAndNoCompletionFollows()
    {
        var scene = new SceneCamera(_camera);
        scene.AsyncSetHeight(5, 300);
        Step(100);
        scene.SyncSetHeight(2);
        Step(400);

        Assert.Equal(2, _camera.OrthographicSize);
    }

    [Fact]
    public void APerspectiveCameraSeesHalfItsDistanceTimesTheTangentOfHalfItsView()
    {
        (_camera.FieldOfView, _camera.Aspect) = (60, 1);
        _camera.Node.Position = new Vector3(0, 0, -10);
        var scene = new SceneCamera(_camera);
        Vector4 seen = scene.GetCameraRectangular();

        // From 10 units away with a 60 degree view, 10 × tan 30° = 5.7735. Feeding the rectangle
        // back must give the same distance.
        Assert.Equal(5.7735f, seen.Y, 0.001f);
        scene.CalculateCameraPosition(seen);
        Assert.Equal(-10, _camera.Node.Position.Z, 0.001f);
    }
}
