/*
 * Builds the menu's only object, the main camera, set high and back and tilted 30 degrees.
 */
namespace Zorlan.Content;

static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera") { LocalPosition = new(0, 16, -24), LocalEulerAngles = new(30, 0, 0), Tag = ObjectTags.MainCamera }
            .With(new Camera { Background = Color.Hex(0x7CC8FF) }, new CameraBrain(), new MainCamera()),
    ];
}
