namespace Zorlan.UI;

/// <summary>What accompanies building: a bubble over the next part, the bricks at hand and the castle's roadmap.</summary>
public sealed class MenuBuildingPanelUI : ScreenPartUI
{
    /// <summary>The highest the bubble's point may stand, as a share of the screen's height.</summary>
    private const float BubbleHighest = 0.68f;

    /// <summary>A finished part's stars fly from here.</summary>
    public UiRect TargetPartRect = null!;

    internal UiRect _currentIconRect = null!;
    internal UiRect _targetBubbleRect = null!;
    internal SceneObject _buildingBar = null!;

    /// <summary>Says how to build, for a player who waits for it to start by itself.</summary>
    internal SceneObject _holdHint = null!;
    internal UnitsRoadmapUI _unitsRoadmap = null!;

    /// <summary>The bubble's two faces.</summary>
    internal SceneObject _targetBuildPhase = null!;

    internal SceneObject _targetPreviewPhase = null!;
    internal Label _currentBricksText = null!;
    internal Label[] _targetBricksTexts = [];

    private SceneObject? _followed;
    private Vector3 _followOffset;

    public UiRect CurrentIconRect => _currentIconRect;

    public void SetBuildingBarActive(bool active) => _buildingBar.SetActive(active);

    public void SetHoldHintActive(bool active)
    {
        if (_holdHint.ActiveSelf != active)
            _holdHint.SetActive(active);
    }

    public void SetTargetBubbleActive(bool active) => _targetBubbleRect.SceneObject.SetActive(active);

    public void ShowCastleProgress(bool active) => _unitsRoadmap.SetActive(active);

    public void SetCurrentBuildValue(int value)
    {
        int leftBricks = Math.Max(value, 0);
        _currentBricksText.Text = $"{leftBricks}";
        _unitsRoadmap.UpdateProgress(leftBricks);
    }

    public void SetTargetValue(int value, bool buildPhase)
    {
        foreach (var text in _targetBricksTexts)
            text.Text = $"{value}";
        _targetBuildPhase.SetActive(buildPhase);
        _targetPreviewPhase.SetActive(!buildPhase);
    }

    public void SetTargetPartPosition(Vector3 worldPosition) => Anchor(TargetPartRect, worldPosition);

    public void SetTargetBubblePosition(Vector3 worldPosition)
    {
        _followed = null;
        AnchorBubble(worldPosition);
    }

    /// <summary>The bubble follows the target for as long as the panel stays active.</summary>
    public void SetTargetBubblePosition(SceneObject target, Vector3 offset)
    {
        SetTargetBubblePosition(target.Position + offset);
        if (ActiveSelf)
            (_followed, _followOffset) = (target, offset);
    }

    protected override void OnInit()
    {
        base.OnInit();
        SetBuildingBarActive(false);
        SetHoldHintActive(false);
    }

    protected override void OnAfterFrame()
    {
        if (_followed.Exists())
            AnchorBubble(_followed.Position + _followOffset);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _followed = null;
    }

    /// <summary>A tall castle's top would lift the bubble onto the castle's name, so it stops below it.</summary>
    private void AnchorBubble(Vector3 worldPosition)
    {
        Anchor(_targetBubbleRect, worldPosition);
        var anchor = _targetBubbleRect.AnchorMin with { Y = Math.Min(_targetBubbleRect.AnchorMin.Y, BubbleHighest) };
        _targetBubbleRect.AnchorMin = _targetBubbleRect.AnchorMax = anchor;
    }

    private static void Anchor(UiRect rect, Vector3 worldPosition) =>
        rect.AnchorMin = rect.AnchorMax = MainCamera.Camera.WorldToViewport(worldPosition).XY;
}
