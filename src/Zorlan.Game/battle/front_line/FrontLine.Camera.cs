/*
 * Moves the camera target along z at the end of each frame's update, once FormGroups has refreshed
 * the unit samples read here. The chosen z is kept apart from the target's smoothed position, so
 * the ratchet in ChooseCameraZ works on the goal and not on a half-finished movement.
 */
namespace Zorlan.Battle;

// The camera advances with the player's leading unit, and falls back at once to an intruder.
public partial class FrontLine
{
    internal SceneObject _cameraTargetPosition = null!;
    internal bool _overrideDeadZone;
    internal float _deadZoneTop;
    internal float _deadZoneBottom;

    private float _currentCameraZPosition;
    private float _defaultCameraZPosition;
    private bool _cameraInited;

    public SceneObject GameCameraTarget => _cameraTargetPosition;
    public float CameraDeadZoneTop => _overrideDeadZone ? _deadZoneTop : FrontConfig.CameraDeadZoneTop;
    public float CameraDeadZoneBottom => _overrideDeadZone ? _deadZoneBottom : FrontConfig.CameraDeadZoneBottom;

    private void UpdateCameraTargetPosition()
    {
        var rearmost = _rect.Y + CameraDeadZoneBottom;
        var chosen = rearmost;
        // The first update takes the rearmost z and saves where the target stood, which
        // GetFrontMaxZ falls back on.
        if (_cameraInited)
        {
            chosen = ChooseCameraZ(rearmost);
        }
        else
        {
            _defaultCameraZPosition = _cameraTargetPosition.Position.Z;
            _cameraInited = true;
        }

        _currentCameraZPosition = Maths.Clamp(chosen, rearmost, _rect.YMax - CameraDeadZoneTop);
        var goal = new Vector3(0, 0, _currentCameraZPosition);
        _cameraTargetPosition.Position =
            Vector3.LerpClamped(_cameraTargetPosition.Position, goal, Time.Delta * FrontConfig.CameraFollowSmoothSpeed);
    }

    private float ChooseCameraZ(float rearmost)
    {
        float? playerLead = null;
        var intruder = float.MaxValue;
        foreach (var unit in _samples)
        {
            if (unit.Army == ArmyType.Player)
                playerLead = MathF.Max(playerLead ?? float.MinValue, unit.Position.Z);
            else
                intruder = MathF.Min(intruder, unit.Position.Z);
        }

        // The previous z holds the camera forward when the lead drops, and only an intruder pulls
        // it back: with 10 before and a lead of 8 it stays at 10, but an intruder at 6 gives 6.
        return MathF.Min(intruder, MathF.Max(_currentCameraZPosition, playerLead ?? rearmost));
    }
}
