/*
 * Checks how labels break, shrink and colour their text, and how lettering in the world does so.
 * Add places a label of size 20 in a centred box, and Letters reads the quads the canvas draws,
 * one per visible character, so counting quads tells what was laid out where.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Platform.Ui;

public sealed class LabelTests : ScreenTest
{
    private const float Size = 20f;

    private Quad[] Letters => Screen.Require<Canvas>().Quads.All.ToArray();

    /// <summary>
    /// Spaces draw no quad, so "one two " counts 6. At size 20 four full-width characters fit into
    /// 85, but a full stop may not begin a line, so in the fourth case the character before it
    /// moves down too, giving 3 and 3.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80f, new[] { 6, 5 })]
    [InlineData("one\ntwo", 500f, new[] { 3, 3 })]
    [InlineData("荷物を届けよう", 85f, new[] { 3, 4 })]
    [InlineData("荷物を届。次", 85f, new[] { 3, 3 })]
    [InlineData("カメラアシスト", 85f, new[] { 4, 3 })]
    [InlineData("ガレージの車を1台", 125f, new[] { 5, 4 })]
    [InlineData("新しい乗り物", 105f, new[] { 3, 3 })]
    [InlineData("你好，快递员", 105f, new[] { 3, 3 })]
    [InlineData("소포를 배달해요", 105f, new[] { 3, 4 })]
    public void Lines_break_where_the_language_allows(string text, float width, int[] lettersOnLines)
    {
        var label = Add(text, width, 200f);
        // The line numbers below are measured from the top of the box, so the text has to start
        // there.
        label.Align = Anchor.TopLeft;

        var top = label.Rect.OnScreen.Max.Y;
        Assert.Equal(
            lettersOnLines,
            Letters.GroupBy(quad => (int)((top - quad.Center.Y) / (1.2f * Size))).Select(line => line.Count())
        );
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_text_shrinks_to_fit_and_tells_when_even_that_fails()
    {
        var label = Add("Geschwindigkeit", 120f, 60f);
        Assert.True(label.Overflows);

        label.MinSize = 10f;
        Assert.False(label.Overflows);
        // The text shrinks no further than needed, so it still nearly fills the width of 120.
        Assert.InRange(label.TextSize.X, 110f, 120.5f);

        label.Text = "Geschwindigkeitsbegrenzungsschild";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Spans_colour_their_letters_unless_a_player_wrote_them()
    {
        var label = Add("a<color=#FF0000>b</color>c", 900f, 60f);
        Assert.Equal(
            [Color.White, new(1f, 0f, 0f), Color.White],
            Letters.Select(quad => Color.Unpack(quad.Color))
        );

        label.Spans = false;
        // With spans off the tags are plain letters, and as the text has no spaces, each of its 26
        // characters gives a quad.
        Assert.Equal(label.Text.Length, Letters.Length);

        (label.Spans, label.Text) = (true, "<color=#FF00");
        // A tag that is not closed is shown as it stands, all 12 characters.
        Assert.Equal(label.Text.Length, Letters.Length);
    }

    [Theory]
    [InlineData("Grüße, привет, 配達, 배달 œ ¿ ★", false)]
    [InlineData("ok \U0001F600", true)]
    public void A_character_that_no_font_has_is_noticed(string text, bool lacks) =>
        Assert.Equal(lacks, Add(text, 900f, 60f).LacksGlyph);

    [Fact]
    public void Lettering_in_the_world_keeps_within_its_width_and_follows_its_text()
    {
        var sign = Screen.Parent!.Child("Sign").Add(new Label3D { Text = "Headquarters", MaxWidth = 3f });
        Assert.Equal(3f, sign.TextSize.X, 0.01f);
        Assert.Contains(Color.White.Packed, sign.Material.Texture!.Pixels);

        sign.Text = "HQ";
        // MaxWidth is an upper bound: short text keeps its natural width and is not stretched to
        // 3.
        Assert.InRange(sign.Mesh!.Bounds.Size.X, 1.5f, 2.5f);
        sign.Text = "";
        Assert.Null(sign.Mesh);
    }

    private Label Add(string text, float width, float height) =>
        Screen.Box("Label", Pin.Centered(width, height)).Add(new Label { Text = text, Size = Size });
}
