/// <summary>Widens a virtual camera's lens on narrow screens, so that the whole battlefield stays in view.</summary>
public sealed class AdaptiveCameraFOV : Component
{
    internal float _referenseMaxAspectRatio = 2.1f;
    internal float _referenseMinAspectRatio = 1.7f;
    internal float _referenseMaxOrtoSize = 30;
    internal float _referenseMinOrtoSize = 24;
    internal float _referenseMaxFieldOfView = 55;
    internal float _referenseMinFieldOfView = 42;

    private int _fittedWidth;

    protected override void OnFirstFrame() => Fit();

    protected override void OnFrame()
    {
        // A window can be resized in the middle of a battle.
        if (Screen.Width != _fittedWidth)
            Fit();
    }

    private void Fit()
    {
        _fittedWidth = Screen.Width;
        float narrowness = Maths.InverseLerp(_referenseMinAspectRatio, _referenseMaxAspectRatio, 1 / Screen.Aspect);
        var camera = Require<VirtualCamera>();
        camera.FieldOfView = narrowness.Map01In(_referenseMinFieldOfView, _referenseMaxFieldOfView);
        camera.OrthographicSize = narrowness.Map01In(_referenseMinOrtoSize, _referenseMaxOrtoSize);
    }
}
