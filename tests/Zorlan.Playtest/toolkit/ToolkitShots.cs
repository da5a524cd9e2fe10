/*
 * Draws three pictures of the toolkit without the game: graphics and controls, text, and a shade
 * over sorted content. Stage makes a fresh world for each, lets the given method fill a backdrop,
 * runs 20 frames, draws once and saves. The methods only place elements, most of them through
 * ToolkitSamples, so a new kind of element needs just another call in the one that suits it.
 */
using Zorlan.Desktop;
using static Zorlan.Playtest.ToolkitSamples;

namespace Zorlan.Playtest;

/// <summary>Every kind of graphic, text and control that the painter draws.</summary>
public sealed class ToolkitShots : IShotSet
{
    /// <summary>
    /// Samples in several writing systems, some without spaces between words, and one written right
    /// to left with a colour tag and Latin letters inside. Texts gives each one a row.
    /// </summary>
    private static readonly string[] Scripts =
    [
        "Победа! Получено 250 монет",
        "Zwycięstwo! Yükselt, chiến thắng",
        "戦いに勝利しました。報酬を受け取って、次のレベルへ進みましょう！",
        "전투에서 승리했습니다 250",
        "ชนะแล้ว! รับรางวัลและไปยังด่านต่อไปเพื่อสร้างปราสาทของคุณ",
        "لقد ربحت <color=#FFD23E>250</color> عملة (Zorlan) في المعركة!",
        "जीत! आपको 250 सिक्के मिले",
    ];

    public string Name => "toolkit";

    public void Take()
    {
        Stage("graphics", Graphics);
        Stage("text", Texts);
        Stage("shade", Shade);
    }

    private static void Stage(string name, Action<UiRect> build)
    {
        // The world must exist before the backdrop is built, and it is disposed when the stage
        // ends, so no stage sees another's elements.
        using var world = Shots.NewWorld();
        build(Backdrop());
        // Twenty frames give the layout time to settle and let the particle burst spread before
        // the picture.
        for (var frame = 0; frame < 20; frame++)
            world.Frame();
        // The second drawing is the one that comes from the atlas, as nearly all do in play.
        Offscreen.Draw();
        Shots.Save(name);
    }

    private static void Graphics(UiRect root)
    {
        root.PutButton("Battle!", -340, 860);
        root.PutButton("Locked", 0, 860).Interactable = false;
        root.PutButton("Turned", 340, 850, 260).SceneObject.EulerAngles = new Vector3(0, 0, 12);

        root.Put(new Image { Sprite = Star }, -440, 690);
        root.Put(new Image { Sprite = Star, Color = Color.Hex(0xFF7070) }, -300, 690);
        root.Put(new Image { Sprite = Star, Grayscale = 1, KeepAspect = true }, -160, 690, 120, 200);
        root.Put(new Image { Sprite = Frame, Mode = ImageMode.Sliced }, 100, 690, 340, 140);
        root.Put(new RoundedOutline { Radius = 40, Thickness = 14, Blur = 8, Color = Color.Hex(0xFFD23E) }, 410, 690, 190, 140);

        // The enum's number sets the column: direction 0 stands at -425, direction 1 at -255. A
        // new direction would take the next place to the right.
        foreach (var fill in Enum.GetValues<FillDirection>())
            root.Put(new Image { Sprite = Frame, Fill = fill, FillAmount = 0.65f }, -425 + 170 * (int)fill, 510, 140, 140);
        root.PutBar(0.7f, -200, 370, 600, 60);
        var faded = root.PutButton("Half", 340, 360);
        // The group sits on the button's object, so one alpha fades the box and the label
        // together.
        faded.SceneObject.Add(new OpacityGroup { Alpha = 0.5f });

        var field = root.Put(new TextField(), -250, 220, 500, 100);
        field.SceneObject.Add(new Box { Style = Well });
        // The label is connected before the text is set and the field activated, so there is
        // something to show them in. The tags in the text test how a field treats markup that was
        // typed.
        field.Label = field.Put(new Label { Alignment = Alignment.MiddleLeft, Style = TextStyle.Flat }, 0, 0, 450, 80);
        field.Text = "<b>Typed</b>";
        field.Activate();

        root.PutCards(16, -440, 900);
        var dropDown = root.Put(new DropDown { Options = ["Forest", "Desert", "Snow"] }, 280, 220, 400, 100);
        dropDown.SceneObject.Add(new Box { Style = Panel });
        dropDown.Caption = dropDown.Put(new Label(), width: 360);
        // Clicks the control directly with empty event data, so its list is open in the picture.
        // The caption and the options are set first.
        dropDown.OnPointerClick(default);

        var sparks = new ParticleStyle
        {
            InInterface = true,
            Burst = 40,
            Speed = (150, 500),
            Size = (30, 60),
            Life = 1,
            Shape = EmitShape.Circle(10),
            Color = Color.Hex(0xFFB03E),
            Additive = true,
        };
        // The hit area serves as the emitter's place on the canvas.
        root.Put(new HitArea(), -250, 40).SceneObject.Add(new ParticleEmitter { Style = sparks });
    }

    private static void Texts(UiRect root)
    {
        var gold = TextStyle.Outlined with { Top = Color.Hex(0xFFF6B0), Bottom = Color.Hex(0xFFA51F), Bold = true };
        root.Put(new Label { Text = "VICTORY!", FontSize = 150, Style = gold }, 0, 830, 1000, 180);
        const string Rich =
            "Deals <color=#FF6B6B>1,250</color> damage, <b>bold</b>, <i>slanted</i> and <size=150%>large</size> in a line.";
        Alignment[] alignments = [Alignment.UpperLeft, Alignment.MiddleCenter, Alignment.LowerRight];
        // Pairs each alignment with an x position, so the same rich text wraps in three boxes side
        // by side.
        foreach (var (alignment, x) in alignments.Zip([-340, 0, 340]))
            InWell(root, new Label { Text = Rich, Wrap = true, Alignment = alignment, FontSize = 36 }, x, 560, 320, 300);
        // InWell takes 14 off each side, so this label has 432 by 62 to fit into.
        InWell(root, new Label { Text = "Shrunk to fit its box", FontSize = 60 }, -270, 340, 460, 90);
        InWell(root, new Label { Text = "Small print 0123456789", FontSize = 30 }, 250, 340, 500, 90);
        // Rows are 150 high and 170 apart, which leaves gaps of 20. The seven samples run from 190
        // down to -830.
        for (var i = 0; i < Scripts.Length; i++)
            InWell(root, new Label { Text = Scripts[i], Wrap = true, FontSize = 50 }, 0, 190 - 170 * i, 1000, 150);
    }

    private static void Shade(UiRect root)
    {
        root.PutCards(24, 0, 1800);
        // The button gets its own sorting order, so the picture shows how raised content and the
        // shade that is added next are layered.
        root.PutButton("Raised", 0, -600).SceneObject.Add(new SubCanvas { OverrideSorting = true, SortingOrder = 4 });
        root.Put(new HoleShade()).UiRect.Stretch();
        // The hole's place and size go through global rendering values, not through the component,
        // so they are set apart from it.
        Rendering.Globals.SetVector(HoleShade.PositionGlobal, new Vector4(0.35f, 0.25f, 0, 0));
        Rendering.Globals.SetFloat(HoleShade.SizeGlobal, 0.5f);
    }

    /// <summary>
    /// Builds the box first and puts the label inside it, so the box's size is what limits the
    /// text.
    /// </summary>
    private static void InWell(UiRect root, Label label, float x, float y, float width, float height) =>
        root.Put(new Box { Style = Panel with { Radius = 20 } }, x, y, width, height).Put(label).UiRect.Stretch(14);
}
