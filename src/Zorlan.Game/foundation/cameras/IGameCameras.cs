public interface IGameCameras
{
    /// <param name="additive">Adds to what is left of a running shake instead of replacing it.</param>
    void ImpactShake(ShakePower power, bool additive);

    void EnableGameOverCamera(SceneObject target);
    void EnableBattleOverCamera();
    void SetEndTowerCameraBlendValue01(float value01);
    void SetEndTowerCameraTarget(SceneObject target);
}
