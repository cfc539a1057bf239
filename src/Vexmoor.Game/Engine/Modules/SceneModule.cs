namespace Vexmoor.Game;

/// <summary>Pixels per scene unit, and back.</summary>
public static class SceneDataDefine
{
    public const float PixelToCoodinate = 0.01f;
    public const float CoodinateToPixel = 100;
}

/// <summary>
/// A scene drawn by its own camera under a root of scene layers: its static operations move and zoom that camera and
/// place objects in the layers. Without the module every one of them answers nothing. The root it is assembled on
/// holds "Scene", with "Camera" (carrying a camera) and "SceneRoot"; a part that is missing stays unset.
/// </summary>
public sealed class SceneModule : Module
{
    private static SceneModule? _instance;

    private SceneCamera? _sceneCamera;
    private SceneLayer? _layer = new();

    public SceneModule()
        : base(ClassKey.GetType<SceneModule>())
    {
        _instance = this;
        AddMsgListener<SceneLayerCreateMsg>(msg => _layer?.OnCreateLayer(msg));
        AddMsgListener<SceneLayerAllDesctoryMsg>(msg => _layer?.OnAllDestoryLayer(msg));
    }

    public static Camera? GetCamera() => _instance?._sceneCamera?.GetCamera();

    public static void SyncSetCameraHeight(float height) => _instance?._sceneCamera?.SyncSetHeight(height);

    public static void AsyncSetCameraHeight(float height, int delta) =>
        _instance?._sceneCamera?.AsyncSetHeight(height, delta);

    public static void SetCameraTargetPosition(Vector2 targetPositon) =>
        _instance?._sceneCamera?.SetTargetPosition(targetPositon);

    public static void SetCameraActive(bool active) => _instance?._sceneCamera?.SetActive(active);

    public static Vector4 GetCameraRectangular() => _instance?._sceneCamera?.GetCameraRectangular() ?? Vector4.Zero;

    public static Node? GetSceneRoot() => _instance?._layer?.SceneRoot;

    public static void AddLayer(Node? layerObject) => _instance?._layer?.AddLayer(layerObject);

    public static Node? GetLayer(string layer) => _instance?._layer?.GetLayer(layer);

    public static void AddGameObject(string layerType, Node? go) => _instance?._layer?.AddGameObject(layerType, go);

    public static void RemoveGameObject(Node? go) => _instance?._layer?.RemoveGameObject(go);

    public static new void AddMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.AddMsgListener(handler);

    public static new void RemoveMsgListener<T>(MsgDefine.CallbackHandler<T> handler) =>
        ((MsgDispatcher?)_instance)?.RemoveMsgListener(handler);

    public static new void DispatchMsg<T>(T msg)
        where T : Msg => ((MsgDispatcher?)_instance)?.DispatchMsg(msg);

    /// <summary>Works on the one module's camera, whichever module it is called on.</summary>
    public void CalculateCameraPosition(Vector4 rectangular) =>
        _instance?._sceneCamera?.CalculateCameraPosition(rectangular);

    public override void OnAssemble(Node root)
    {
        base.OnAssemble(root);
        Node? scene = root.Find("Scene");
        if (scene?.Find("Camera")?.Get<Camera>() is { } camera)
            _sceneCamera = new SceneCamera(camera);
        if (scene?.Find("SceneRoot") is { } sceneRoot)
            _layer?.OnAssemble(sceneRoot);
    }

    public override void Dispose()
    {
        _layer?.Dispose();
        _sceneCamera?.Dispose();
        (_layer, _sceneCamera) = (null, null);
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }
}
