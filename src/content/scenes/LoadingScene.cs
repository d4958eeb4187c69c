/*
 * Draws the loading screen and its looping van in code. AddScreen lays out the whole picture and
 * returns the bar at full width; Build then empties the bar and hands it to loadGame, while
 * AddCover leaves it full and returns the canvas node for Playable to hide later. The two pictures
 * are drawn on first use and kept, so both screens share them.
 */
using SkiaSharp;

namespace Quollvane.Content.Scenes;

/// <summary>The loading screen: a van on its way into town, over a bar that fills as it gets there.</summary>
public static class LoadingScene
{
    public static readonly Scene Scene = new(SceneNames.Loading, Build);

    private const float RoadHeight = 190f;

    /// <summary>
    /// The names must match the boxes made in AddScreen. Markings move by 160, just the spacing of
    /// the dashes, so the loop restarts without a visible jump.
    /// </summary>
    private static readonly AnimationClip Drive = new AnimationClip(0.5f, loops: true)
        .Move("Van", (0f, default), (0.25f, Vector3.Up * 4f), (0.5f, default))
        .Move("Load", (0f, Vector3.Up * 12f), (0.25f, default), (0.5f, Vector3.Up * 12f))
        .Turn("Load", Vector3.Forward, -5f, 5f, -5f)
        .Move("Markings", (0f, default), (0.5f, Vector3.Left * 160f));

    private static Texture Skyline => field ??= Sprites.Draw(1600, 400, PaintSkyline);

    private static Texture Van =>
        field ??= Sprites.Draw(
            400,
            240,
            canvas =>
            {
                // Doubles the drawing's units, so the paths are laid out on 200 by 120 for a
                // picture of 400 by 240.
                canvas.Scale(2f);
                new Pen(canvas)
                    .Fill("M12 14H122L148 22L170 54L188 60V94H12Z", Theme.Ink, 16f)
                    .Fill("M12 14H122L148 22L170 54L188 60V94H12Z", Palette.Yellow, 8f)
                    .Line("M10 76H190", 8f, Palette.Red)
                    .Inked("M124 26L143 31L158 54H124Z", Palette.Glass)
                    .Line(Pen.Circle(62, 42, 14) + "M67 47L79 59", 7f, Theme.Ink)
                    .Fill(Pen.Circle(50, 97, 21) + Pen.Circle(150, 97, 21), Theme.Ink)
                    .Fill(Pen.Circle(50, 97, 9) + Pen.Circle(150, 97, 9), Palette.Steel);
            }
        );

    /// <summary>The same picture with its bar full, to cover a scene until its couriers are in place.</summary>
    public static Node AddCover(Node scene) => AddScreen(scene).Node.GetAbove<Canvas>()!.Node;

    private static void Build(Node scene)
    {
        var bar = AddScreen(scene);
        // Only the width is cleared; the height stays as AddScreen set it.
        bar.Size = bar.Size with { X = 0f };
        scene.Child("Loader").Add(new loadGame { progressBar = bar });
    }

    private static UiRect AddScreen(Node scene)
    {
        var screen = scene.Screen("Loading Screen", CanvasOrder.Loading).Node;
        screen.Plate("Sky", Palette.Sky);
        // Starts one unit below the road's top edge, so no gap shows between them.
        screen.Plate("Town", Color.White, Pin.Bottom(400f, RoadHeight - 1f, margin: -160f)).Texture = Skyline;
        screen.Text("Quollvane", Pin.At(Anchor.Top, 0f, -60f, 900f, 130f), 96f).Outlined();

        var road = screen.Plate("Road", Palette.Road, Pin.Bottom(RoadHeight)).Node;
        road.Plate("Kerb", Palette.Pavement, Pin.Top(14f));
        var markings = road.Box("Markings", Pin.Top(8f, 66f));
        // Seventeen dashes span -1280 to 1280, which leaves spare ones beyond the middle as they
        // slide left.
        for (var i = -8; i <= 8; i++)
            markings.Plate("Dash", Palette.White, Pin.Centered(80f, 8f, x: 160f * i), Image.Round);
        var van = road.Box("Van", Pin.At(Anchor.Top, 0f, 118f, 280f, 168f));
        van.Box("Load", Pin.At(Anchor.Top, -44f, 62f, 76f, 76f)).Icon(Icons.Parcel);
        van.Icon(Van);
        screen.Add(new Animator(Drive));

        // Taken from loadGame, so the bar is laid out at the size that its progress is measured
        // against.
        var (width, height) = (loadGame.FullBar.X, loadGame.FullBar.Y);
        var caption = road.Localized(
            "loading",
            Pin.At(Anchor.Bottom, 0f, 56f, width, 40f),
            28f,
            Theme.Paper,
            Anchor.Left
        );
        caption.Node.Add(new LoadTextAnimator { loadText = caption });
        // Being 12 larger each way, with the bar set in by 6, the track shows as an even border.
        var track = road.Plate(
            "Track",
            Theme.Ink,
            Pin.At(Anchor.Bottom, 0f, 28f, width + 12f, height + 12f),
            Image.Round
        );
        return track
            .Node.Plate("Bar", Theme.Accent, Pin.At(Anchor.Left, 6f, 0f, width, height), Image.Round)
            .Rect;
    }

    private static void PaintSkyline(SKCanvas canvas)
    {
        using var haze = new SKPaint();
        haze.Shader = SKShader.CreateLinearGradient(
            default,
            new(0f, 330f),
            [(Palette.Haze with { A = 0f }).ToSkia(), Palette.Haze.ToSkia()],
            SKShaderTileMode.Clamp
        );
        canvas.DrawPaint(haze);
        var pen = new Pen(canvas);
        pen.Line("M250 110H380M290 84H330M1190 80H1350M1250 52H1300M960 150H1030", 44f)
            .Fill("M0 290Q260 130 560 280T1100 250T1600 260V400H0Z", Palette.Mint)
            .Fill("M0 330Q400 240 800 330T1600 300V400H0Z", Palette.Grass);
        for (var i = 0; i < 8; i++)
        {
            // Leaves a gap in the middle of the town: the fourth house ends at 632 and the fifth
            // starts at 940. The remainder varies the tops without chance, giving 300, 263, 286,
            // 249 and so on; a smaller number is a taller house.
            var (x, top) = (i * 150 + (i < 4 ? 90 : 340), 300 - i * 37 % 60);
            pen.Line($"M{x + 122} 400V350", 9f, Palette.DarkWood)
                .Fill(Pen.Circle(x + 122, 338, 28), Palette.DarkGrass)
                .Fill($"M{x} 400V{top}h92V400Z", Palette.Walls[i % Palette.Walls.Count])
                .Fill($"M{x - 8} {top}l54 -44l54 44Z", Palette.Roofs[i % 2], 6f)
                .Fill($"M{x + 14} {top + 18}h22v22h-22ZM{x + 56} {top + 18}h22v22h-22Z", Palette.Glass, 3f)
                .Fill($"M{x + 35} 400v-40h22v40Z", Palette.Paints[i % Palette.Paints.Count], 3f);
        }
    }
}
