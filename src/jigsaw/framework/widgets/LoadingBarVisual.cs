/*
 * Tweens the width of `_loadingBar` from `_initWidth` to `_finalWidth` when the item is created,
 * so the widths and duration must be set by then.
 */
using Pellam.MVP;

namespace Pellam.Widgets;

/// <summary>A bar that grows once, from its creation.</summary>
public sealed class LoadingBarVisual : ItemVisuals
{
    public SceneObject _loadingBar = null!;
    public float _initWidth;
    public float _finalWidth;
    public float _duration = 2;

    /// <summary>
    /// Only X is replaced, so the bar keeps its height.
    /// </summary>
    protected override void OnCreate() =>
        _loadingBar
            .TweenSizeDelta(_loadingBar.SizeDelta with { X = _finalWidth }, _duration)
            .From(_loadingBar.SizeDelta with { X = _initWidth });
}
