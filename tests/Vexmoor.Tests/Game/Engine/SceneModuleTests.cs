/*
 * Checks the static operations of SceneModule, first with no module assembled and then with one
 * assembled on a small scene. Without a module, queries answer null or a zero vector and commands
 * pass without effect. With one, OnAssemble takes the node tree, and the later static calls work
 * on its scene root, its camera and its layers. The tree must therefore be complete before
 * OnAssemble runs.
 */
using Vexmoor.Game;
using Vexmoor.Tests.Game.UI;

namespace Vexmoor.Tests.Game.Engine;

public sealed class SceneModuleTests : GameSceneTest
{
    [Fact]
    public void WithoutTheModuleEveryOperationAnswersNothing()
    {
        Assert.Null(SceneModule.GetSceneRoot());
        Assert.Null(SceneModule.GetCamera());
        Assert.Equal(Vector4.Zero, SceneModule.GetCameraRectangular());
        SceneModule.AddLayer(new Node("layer"));
        SceneModule.SetCameraActive(false);
        SceneModule.AsyncSetCameraHeight(3, 100);
        // This listener fails the test if the message sent on the next line reaches it.
        SceneModule.AddMsgListener<SceneLayerAllDesctoryMsg>(_ => Assert.Fail("heard"));
        SceneModule.DispatchMsg(new SceneLayerAllDesctoryMsg());
        Assert.Null(SceneModule.GetLayer(EnumSceneLayer.Root));
    }

    [Fact]
    public void AssembledOnASceneItPlacesObjectsInItsLayersAndMovesItsCamera()
    {
        // The built node has another name on purpose of the check: the layer is later found as
        // "Props", the name given to Assemble.
        Catalogue.AddLayout("Test/Props", () => new Node("anything"));
        Node root = Scene.Add(new Node("World"));
        Node scene = root.AddChild(new Node("Scene"));
        Camera camera = scene.AddChild(new Node("Camera")).Add<Camera>();
        Node sceneRoot = scene.AddChild(new Node("SceneRoot"));
        using var module = new SceneModule();
        module.OnAssemble(root);

        Node crate = Scene.Add(new Node("crate"));
        SceneModule.AddGameObject(EnumSceneLayer.Root, crate);
        SceneModule.SyncSetCameraHeight(4);
        // Takeout may return null, so the message is filled and sent inside the pattern match.
        if (MsgObjectPool.Takeout<SceneLayerCreateMsg>() is { } create)
        {
            create.Assemble("Test/Props", "Props", EnumSceneLayer.Root);
            SceneModule.DispatchMsg(create);
        }

        Assert.Same(sceneRoot, SceneModule.GetSceneRoot());
        Assert.Same(camera, SceneModule.GetCamera());
        Assert.Same(sceneRoot, crate.Parent);
        Assert.Equal(4, camera.OrthographicSize);
        Assert.Same(sceneRoot, SceneModule.GetLayer("Props")?.Parent);
    }
}
