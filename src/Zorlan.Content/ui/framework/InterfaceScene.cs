using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The permanent scene of the interface: the canvas, the container of all panels, and the fade above them.</summary>
public static class InterfaceScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var (ui, transition) = (new UIController(), new TransitionController());
        var camera = new SceneObject("UICamera").With(new Camera { Enabled = false }).As(out ui._cameraUi);
        var cover = new Image { Color = Tone.Navy.Dark.Darker(0.55f), IsHitTarget = true };
        transition.TransitionImage = cover;
        var canvas = Group(0, 0,
                Layer().Named("Container").As(out ui._container).As(out ui._canvasGroup),
                Layer().Named("Transition").With(cover, transition).As(out ui._transition))
            .Named("Interface").With(new Canvas(), ui).As(out ui._canvas);
        return [camera, canvas, PreviewStage.Build()];
    }
}
