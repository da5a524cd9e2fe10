/*
 * Keeps a world of its own, with a lawn and one camera, and photographs things in it for a contact
 * sheet. Still, Flight and Strip follow the same path: Show colours the thing and puts it in the
 * scene, Run steps the world, and Photograph aims the camera and adds a square picture. Each then
 * switches its thing off, so that it is not in the next picture. Call Save after the last of them
 * and before Dispose.
 */
using SkiaSharp;
using Zorlan.Content;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>A lawn under a camera at the battle's angle, on which live things are shown one by one for a contact sheet.</summary>
internal sealed class PropStage : IDisposable
{
    private const float Pitch = 55;
    private const float Distance = 46;
    private const float Step = 1f / 50;

    /// <summary>
    /// Must stay above the camera: fields are initialised from top to bottom, and the camera's
    /// object is to be made in this world.
    /// </summary>
    private readonly World _world = Shots.NewWorld(GameContent.CreateCatalog());
    private readonly Camera _camera = new SceneObject("Camera") { LocalEulerAngles = new(Pitch, 0, 0) }.Add<Camera>();
    private readonly ContactSheet _sheet;
    private readonly int _tile;

    public PropStage(int columns, int tile)
    {
        (_sheet, _tile) = (new ContactSheet(columns, tile, tile), tile);
        ObjectLayers.Define();
        // The box is 1 high with its centre at -0.5, so the top of the lawn lies at height 0.
        var lawn = new MeshBuilder().Box(new(80, 1, 80), Color.Hex(0x7CC257), new(0, -0.5f, 0)).Build("Lawn");
        new SceneObject("Stage").With(new MeshRenderer { Mesh = lawn, CastsShadow = false }).With(_camera.SceneObject)
            .MoveTo(Scenes.Active);
    }

    /// <summary>
    /// Looks only in the assembly that holds T. Sorting by name keeps the order on the sheet
    /// steady, as reflection promises none.
    /// </summary>
    public static IEnumerable<Type> KindsOf<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract).OrderBy(type => type.Name);

    /// <param name="span">The width of the picture, in world units.</param>
    public void Still(string label, SceneObject model, float span, Color? army = null, float yaw = 0)
    {
        model.LocalEulerAngles = new(0, yaw, 0);
        Show(model, army ?? ArmyLooks.Sand);
        // 70 frames, which gives particles and animations time to get going.
        Run(1.4f);
        Photograph(label, span, height: span / 4);
        model.SetActive(false);
    }

    public void Flight(string label, SceneObject model, float span)
    {
        const float Seconds = 0.5f;
        const float Speed = 13;
        var end = new Vector3(span / 4, 2, 0);
        (model.LocalPosition, model.LocalEulerAngles) = (end - Vector3.UnitX * Speed * Seconds, new(0, 90, 0));
        Show(model, ArmyLooks.Blue);
        // Covers 25 frames of 0.26 units, 6.5 in all. That is how far before the end the model was
        // placed, so it arrives just as the picture is taken.
        Run(Seconds, () => model.Position += Vector3.UnitX * Speed * Step);
        Photograph(label, span, end.Y);
        model.SetActive(false);
    }

    public void Strip(string label, SceneObject effect, IEnumerable<float> moments, float span)
    {
        Show(effect, ArmyLooks.Blue);
        var now = 0f;
        var isTrail = effect.GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.Style.RatePerUnit > 0);
        foreach (var moment in moments)
        {
            // Runs only the time since the last picture, so the moments must be in rising order:
            // 0.08, 0.2 and 0.4 take 4, 6 and 10 frames. An effect that emits by distance
            // travelled has to move, so it is carried round a circle with a radius of a quarter of
            // the span.
            Run(moment - now, isTrail ? () =>
                effect.Position = Quaternion.Euler(0, 400 * Time.Now, 0) * Vector3.Back * span / 4 : null);
            Photograph(now == 0 ? label : $"{moment} s", span, height: span / 7);
            now = moment;
        }

        effect.SetActive(false);
    }

    public void Save(string name) => _sheet.Save(name);

    public void Dispose() => _world.Dispose();

    private static void Show(SceneObject thing, Color army)
    {
        var material = new Material("Army") { ArmyColor = army };
        foreach (var renderer in thing.Skin())
            renderer.Material = material;
        thing.GetInChildren<ArmyTypeSwitcher>()?.Init(ArmyType.Player);
        thing.MoveTo(Scenes.Active);
    }

    private void Run(float seconds, Action? eachFrame = null)
    {
        // Rounds to whole frames. The action comes before the frame, so each frame is drawn with
        // the thing already moved.
        for (var frame = 0; frame < Maths.RoundToInt(seconds / Step); frame++)
        {
            eachFrame?.Invoke();
            _world.Frame(Step);
        }
    }

    /// <summary>Takes the square in the middle of the upright screen.</summary>
    private void Photograph(string label, float span, float height)
    {
        var aspect = (float)Screen.Width / Screen.Height;
        // Backs away from the point at the given height along the line of sight, which keeps that
        // point in the centre.
        _camera.SceneObject.Position = Vector3.Up * height - _camera.SceneObject.Forward * Distance;
        // The angle is vertical, so the span is first turned into a height. A span of 7.5 at an
        // aspect of 0.5 is 15 units high, and 2 * atan(7.5 / 46) is about 18.5 degrees.
        _camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(span / aspect / 2 / Distance));
        // The capture is as wide as a tile: a tile of 300 at an aspect of 0.5 needs a height of
        // 600, and the square is then cut from 150 pixels down.
        using var screen = Offscreen.Capture((int)(_tile / aspect));
        _sheet.Add(label, screen.Subset(SKRectI.Create(0, (screen.Height - screen.Width) / 2, screen.Width, screen.Width)));
    }
}
