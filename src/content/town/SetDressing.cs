/*
 * Builds the plaza's moving scenery as nodes under one parent, placing each piece by an offset
 * from the same city block and turning the upright ones towards the fountain. Each Add method
 * hangs meshes on its nodes and then attaches the components that animate them, handing over the
 * renderers or nodes they work on. Meshes and pictures are lazy: they are made when first asked
 * for and shared from then on. The pictures are computed in the nested class at the end, so no
 * image files are read for them.
 */
using Quollvane.Content.Models.Scenery;

namespace Quollvane.Content.Town;

/// <summary>
/// What makes the city plaza busy to look at: water running in the fountain, a screen with the company's news and
/// a ticker, a flickering neon sign and the founder's statue, whose head turns to watch the square.
/// </summary>
public static class SetDressing
{
    private static readonly Lazy<Mesh> FountainSurface = new(() => Dressing.FountainSurface(3.75f).ToMesh());
    private static readonly Lazy<Mesh> ScreenFrame = new(() => Dressing.ScreenFrame().ToMesh());
    private static readonly Lazy<Mesh> ScreenFace = new(() => Dressing.ScreenFace().ToMesh());
    private static readonly Lazy<Mesh> TickerFace = new(() => Dressing.TickerFace().ToMesh());
    private static readonly Lazy<Mesh> Lamp = new(() => Dressing.Lamp().ToMesh());
    private static readonly Lazy<Mesh> SignBoard = new(() => Dressing.SignBoard(4.6f).ToMesh());
    /// <summary>
    /// The letters' meshes, their spacing and the flickering letter are all worked out from this
    /// word, so it must keep a V: IndexOf would give -1 without one.
    /// </summary>
    private const string SignWord = "QUOLLVANE";
    /// <summary>
    /// Scales both the letters and the steps between them, so the spacing stays in proportion.
    /// </summary>
    private const float SignScale = 0.5f;
    private static readonly Color NeonPink = Color.Hex(0xFF5FA8);
    /// <summary>
    /// One mesh for each different letter. Distinct is needed because ToDictionary throws on a
    /// repeated key, and L comes twice. The letters are drawn white and get their pink from the
    /// material's tint.
    /// </summary>
    private static readonly Lazy<Dictionary<char, Mesh>> NeonLetters = new(() =>
        SignWord
            .Distinct()
            .ToDictionary(
                letter => letter,
                letter => Lettering.Of($"{letter}", Palette.White).Scaled(SignScale).ToMesh()
            )
    );
    private static readonly Lazy<Mesh> StatueBase = new(() => Dressing.StatueBase().ToMesh());
    private static readonly Lazy<Mesh> StatueTop = new(() => Dressing.StatueTop().ToMesh());

    /// <summary>The plaza's middle block, with the fountain three metres ahead of its centre.</summary>
    private static Place Plaza => CityGrid.Block(1, 0);

    /// <summary>
    /// Serves both as the spot for the water and as the target that Facing aims at, so moving it
    /// turns the screen, the sign and the statue as well.
    /// </summary>
    private static Vector3 Fountain => Plaza.Moved(forward: 3f).Position;

    public static void AddTo(Node scene)
    {
        var plaza = scene.Child("Plaza Dressing");
        AddFountainWater(plaza);
        // Only the position is taken from the moved place here and below; the turn comes from
        // Facing, not from the block.
        AddNewsScreen(plaza, Plaza.Moved(-12.5f, 12.5f).Position);
        AddNeonSign(plaza, Plaza.Moved(17f, 13f).Position);
        AddStatue(plaza, Plaza.Moved(-12.5f, -6.5f).Position);
    }

    /// <summary>Turned about the upright to face the fountain.</summary>
    private static Quaternion Facing(Vector3 from)
    {
        var toward = Fountain - from;
        // X goes before Z because yaw is measured from the Z axis: a fountain straight along Z
        // gives 0 degrees, one straight along X gives 90. Height is left out, so nothing tilts.
        return Quaternion.Euler(yaw: MathF.Atan2(toward.X, toward.Z) * 180f / MathF.PI);
    }

    private static void AddFountainWater(Node plaza)
    {
        // The bowl of the fountain is set 1.2 times its size; its water lies just above the bowl's own.
        var water = plaza.Child("Fountain Water", Fountain + new Vector3(0f, 0.56f, 0f));
        // The sheet casts no shadow, which would otherwise fall on the bowl's water just beneath
        // it.
        water.Add(
            new MeshRenderer(FountainSurface.Value)
            {
                Material = Material.Transparent with { Texture = Pictures.Ripples.Value },
                CastsShadow = false,
                DrawDistance = 90f,
            }
        );
        water.Add(new FountainWater());
    }

    private static void AddNewsScreen(Node plaza, Vector3 at)
    {
        var screen = plaza.Child("News Screen", at, Facing(at));
        // The frame, lamp and face are kept as renderers because PCScreen is given all three
        // below.
        var frame = screen.Add(new MeshRenderer(ScreenFrame.Value));
        var lamp = screen
            .Child("Lamp", new Vector3(1.5f, 4.55f, 0f))
            .Add(new MeshRenderer(Lamp.Value) { Material = Material.Unlit, CastsShadow = false });
        // Facing turns the screen's Z axis towards the fountain, so 0.16 along it brings the
        // picture forward, to the side people look from. It is unlit, to stay bright in shade.
        var face = screen
            .Child("Face", new Vector3(0f, 3.3f, 0.16f))
            .Add(
                new MeshRenderer(ScreenFace.Value)
                {
                    Material = Material.Unlit,
                    CastsShadow = false,
                    DrawDistance = 120f,
                }
            );
        var ticker = screen
            .Child("Ticker", new Vector3(0f, 2.16f, 0.16f))
            .Add(
                new MeshRenderer(TickerFace.Value)
                {
                    Material = Material.Unlit with { Texture = Pictures.Ticker.Value },
                    CastsShadow = false,
                    DrawDistance = 120f,
                }
            );
        // The ticker is not among PCScreen's renderers and moves by itself. The offset has only an
        // X part, since the parcels are laid out along the picture's width.
        ticker.Node.Add(new AnimateMaterialOffset { offset = new(0.12f, 0f) });
        screen.Add(
            new PCScreen
            {
                renderer = [lamp, frame, face],
                textures = Pictures.NewsPages.Value,
                screenDelay = 2.5f,
                min = 0.4f,
                max = 1.6f,
            }
        );
    }

    /// <summary>
    /// The company's name in neon, its letters bobbing one after another; the V has a loose wire and flickers.
    /// </summary>
    private static void AddNeonSign(Node plaza, Vector3 at)
    {
        var sign = plaza.Child("Neon Sign", at, Facing(at));
        sign.Add(new MeshRenderer(SignBoard.Value));
        // The letters hang from a node of their own, so their places are counted from the middle
        // of the word.
        var word = sign.Child("Letters", new Vector3(0f, 2.75f, 0f));
        var glow = Material.Unlit with { Tint = NeonPink };
        // Centres the word: with nine letters, the first stands 2 advances to one side, the fifth
        // at 0 and the last 2 advances to the other. The minus sign is there because a reader
        // faces the sign, so the sign's positive X is on the reader's left, where the word must
        // begin.
        MeshRenderer[] letters =
        [
            .. SignWord.Select(
                (letter, i) =>
                    word.Child(
                            $"{letter}",
                            new Vector3(
                                -(i - (SignWord.Length - 1) / 2f) * Lettering.Advance * SignScale,
                                0f,
                                0f
                            )
                        )
                        .Add(
                            new MeshRenderer(NeonLetters.Value[letter])
                            {
                                Material = glow,
                                CastsShadow = false,
                            }
                        )
            ),
        ];
        // Each letter has a node of its own so that it can bob apart from its neighbours.
        sign.Add(
            new textWave
            {
                letters = [.. letters.Select(letter => new textWave.letter(letter.Node))],
                Frequency = 3f,
                Magnitude = 0.06f,
            }
        );
        // The renderers stand in the order of the word, so the V's place in it, 5, is also its
        // place in the array. Sorting or filtering the letters would make another one flicker.
        sign.Add(
            new EmissionRandomizer
            {
                renderer = letters,
                materialIndex = SignWord.IndexOf('V'),
                onColor = Color.White,
                offColor = Color.Hex(0x5A2A40),
                min = 0.05f,
                max = 0.5f,
            }
        );
    }

    private static void AddStatue(Node plaza, Vector3 at)
    {
        var statue = plaza.Child("Founder Statue", at, Facing(at));
        statue.Add(new MeshRenderer(StatueBase.Value));
        // The head is a separate node so that it can turn while the base, on the parent, stands
        // still.
        var top = statue.Child("Head", new Vector3(0f, 2.8f, 0f));
        top.Add(new MeshRenderer(StatueTop.Value));
        statue.Add(new spinningDadStatue { cylinderTop = top, speed = 14f });
    }

    /// <summary>Small pictures drawn once, pixel by pixel.</summary>
    private static class Pictures
    {
        public static readonly Lazy<Texture> Ripples = new(() =>
            Draw(
                32,
                32,
                (x, y) =>
                {
                    // Three waves run down the picture, bent sideways by one slow wave across it.
                    // Both complete whole turns in 32 pixels, so the edges match when the picture
                    // repeats. Shade goes from 0.9 in a trough to 1.4 on a crest, while opacity,
                    // using the square, is 0.55 midway and 0.85 at both extremes.
                    var wave = MathF.Sin(y / 32f * MathF.Tau * 3f + MathF.Sin(x / 32f * MathF.Tau) * 1.2f);
                    return Palette.Shallows.Shaded(1.15f + 0.25f * wave) with
                    {
                        A = 0.55f + 0.3f * wave * wave,
                    };
                }
            )
        );

        /// <summary>Coloured parcels going by, one after another.</summary>
        public static readonly Lazy<Texture> Ticker = new(() =>
            Draw(
                64,
                4,
                (x, y) =>
                    x % 8 < 5 && y is > 0 and < 3 ? Palette.Paints[x / 8 % Palette.Paints.Count] : Palette.Ink
            )
        );

        /// <summary>A parcel, deliveries climbing week on week, and the company's quoll smiling.</summary>
        public static readonly Lazy<Texture[]> NewsPages = new(() =>
            [
                Draw(
                    24,
                    16,
                    (x, y) =>
                        x is >= 7 and < 17 && y is >= 4 and < 13
                            ? (x == 12 || y == 8 ? Palette.Butter : Palette.Cardboard)
                            : Palette.Teal
                ),
                Draw(24, 16, (x, y) => x % 5 < 3 && x > 1 && 15 - y < x / 2 + 2 ? Palette.Good : Palette.Ink),
                Draw(
                    24,
                    16,
                    (x, y) =>
                    {
                        // The middle of columns 0 to 23 is 11.5, and the ears and eyes lie evenly
                        // on either side of it. Rows count downwards, so the ears at row 3 are
                        // above the eyes at row 7.
                        var (dx, dy) = (x - 11.5f, y - 8.5f);
                        var head = dx * dx + dy * dy < 42f;
                        var ear =
                            (x - 6) * (x - 6) + (y - 3) * (y - 3) < 6
                            || (x - 17) * (x - 17) + (y - 3) * (y - 3) < 6;
                        var eye = y == 7 && (x == 9 || x == 14);
                        // The corners, one row higher than the rest of the mouth, turn it up into
                        // a smile.
                        var smile = y == 11 && x is >= 9 and <= 14 || y == 10 && (x == 8 || x == 15);
                        // The order matters: the eyes and smile lie inside the head, which would
                        // paint over them if it were tested first.
                        return eye || smile ? Palette.Ink
                            : head || ear ? Palette.Peach
                            : Palette.Accent;
                    }
                ),
            ]
        );

        /// <summary>
        /// Asks for a colour at each pixel, with x below width and y below height, and stores them
        /// row by row: in a picture 24 wide, pixel (2, 1) goes to index 26.
        /// </summary>
        private static Texture Draw(int width, int height, Func<int, int, Color> paint)
        {
            var picture = new Texture(width, height);
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                picture.Pixels[y * width + x] = paint(x, y).Packed;
            // Comes after the loops, when the whole picture has been written.
            picture.MarkChanged();
            return picture;
        }
    }
}
