/*
 * Fills and switches the boxes on a unit card: energy cost, level, name, lock, deck mark, and the
 * quality and refresh signs. Init ends in DisableContainers, so callers switch boxes on after
 * Init. The energy, level and name texts are written at the moment their box is shown, so a later
 * change of unit, side or level needs another call.
 */
using System.Globalization;

namespace Zorlan.UI;

public partial class UnitCard
{
    internal SceneObject _energyContainer = null!;
    internal SceneObject _levelContainer = null!;
    internal SceneObject _lockedContainer = null!;
    internal SceneObject _nameContainer = null!;
    internal Label _energyText = null!;
    internal Label _unitNameText = null!;
    internal Label _levelText = null!;
    internal SceneObject _deckSelected = null!;
    internal SceneObject? _goodQualityContainer;
    internal SceneObject? _badQualityContainer;
    internal SceneObject? _refreshObjectsContainer;
    internal SceneObject? _badRefreshObject;

    public SceneObject EnergyContainer => _energyContainer;

    public virtual SceneObject GetEnergyContainer() => _energyContainer;

    public void EnableEnergyInfo()
    {
        // The side is read here, so an enemy's card needs SetEnemy first; otherwise the player's
        // cost is shown.
        var stats = StatsManager.GetStats(_entityType, _isEnemy ? ArmyType.Enemy : ArmyType.Player);
        _energyText.Text = stats.EnergyCost.ToString(CultureInfo.InvariantCulture);
        _energyContainer.SetActive(true);
    }

    public void EnableLevelInfo()
    {
        var level = _isEnemy
            ? DifficultyManager.GetBotUnitCurrentUpgradeLevel(_entityType)
            : InventoryManager.GetUnitCurrentUpgradeLevel(_entityType);
        _levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        _levelContainer.SetActive(true);
    }

    public void DisableLevelInfo() => _levelContainer.SetActive(false);

    public void EnableNameInfo()
    {
        // The name belongs to the unit whose images Init or SetRarity loaded last.
        _unitNameText.Text = _myImages.GetLocalisedName();
        _nameContainer.SetActive(true);
    }

    public virtual void EnableLockedInfo() => _lockedContainer.SetActive(true);

    public virtual void DisableLockInfo() => _lockedContainer.SetActive(false);

    public virtual void SetActiveDeckInfo(bool value) => _deckSelected.SetActive(value);

    public void ShowQualityContainer(bool isGood)
    {
        _goodQualityContainer?.SetActive(isGood);
        _badQualityContainer?.SetActive(!isGood);
    }

    public void ShowRefreshContainer(bool isGood)
    {
        // DisableContainers does not touch _badRefreshObject, so its state is set on every call;
        // otherwise an earlier bad mark would stay on.
        _refreshObjectsContainer?.SetActive(true);
        _badRefreshObject?.SetActive(!isGood);
    }

    /// <summary>
    /// Leaves the deck mark as it is, so a repeated Init keeps it; OnTakeFromPool is what clears it
    /// between uses.
    /// </summary>
    public virtual void DisableContainers()
    {
        _energyContainer.SetActive(false);
        _levelContainer.SetActive(false);
        _nameContainer.SetActive(false);
        _lockedContainer.SetActive(false);
        _refreshObjectsContainer?.SetActive(false);
        _goodQualityContainer?.SetActive(false);
        _badQualityContainer?.SetActive(false);
    }
}
