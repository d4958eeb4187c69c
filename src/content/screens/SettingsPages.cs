/*
 * Fills a MenuPage with the rows for graphics or sound, then adds the component that acts on them
 * and ends with the way back. Rows and component need each other: the component takes the rows'
 * texts, arrows and knobs, while the rows' callbacks call the component. The callbacks therefore
 * capture variables that are filled in later, and none may run before its page is complete.
 */
namespace Quollvane.Content.Screens;

/// <summary>The pages of the device's settings, which the title and the pause menu both have.</summary>
public static class SettingsPages
{
    private const float LineLength = 220f;

    public static void Graphics(MenuPage page)
    {
        // Starts as null so that the lambdas below can capture it. They read it when pressed, by
        // which time the component has been assigned.
        graphicsMenu settings = null!;
        var quality = page.Stepper("graphics_quality", step => settings.UpdateQuality(step));
        var size = page.Stepper("graphics_resolution", step => settings.UpdateResolution(step));
        // The two checks are made within this initialiser, after both steppers. Quality names are
        // lowered without regard to culture, so that "High" gives "quality_high" in any language.
        settings = page.Root.Add(
            new graphicsMenu
            {
                menu = page.Menu,
                qualityText = quality.Value,
                qLeftArrow = quality.Left,
                qRightArrow = quality.Right,
                resolutionText = size.Value,
                resLeftArrow = size.Left,
                resRightArrow = size.Right,
                windowedImage = page.Check("graphics_windowed", () => settings.ToggleWindowed()),
                aoImage = page.Check("graphics_occlusion", () => settings.ToggleAmbientOcclusion()),
                localized = Texts.Records(text => new graphicsMenu.localize
                {
                    localizedQualities =
                    [
                        .. Quality.Levels.Select(level => text($"quality_{level.Name.ToLowerInvariant()}")),
                    ],
                }),
            }
        );
        page.Back();
    }

    public static void Audio(MenuPage page)
    {
        VolumeSlider[] sliders =
        [
            Slider(page, "audio_master"),
            Slider(page, "audio_music"),
            Slider(page, "audio_effects"),
        ];
        var volumes = page.Root.Add(
            new audioMenu
            {
                lineSize = LineLength,
                masterCircle = sliders[0].knob,
                musicCircle = sliders[1].knob,
                sfxCircle = sliders[2].knob,
            }
        );
        // The sliders had to exist first to give the menu their knobs, so their link back to it is
        // set here. Step needs it.
        foreach (var slider in sliders)
            slider.page = volumes;
        page.Back();
    }

    private static VolumeSlider Slider(MenuPage page, string key)
    {
        VolumeSlider slider = null!;
        // Only the sign of the step counts; its size is dropped.
        void Step(int step) =>
            (step < 0 ? slider.page.MoveLeft : (Action<UiRect>)slider.page.MoveRight)(slider.knob);

        // The value is 330 wide and the grip 318, which leaves 49 units to drag on at either end
        // of the 220-unit line. The grip is invisible and there to catch the pointer.
        var grip = page.Stepper(key, Step, valueWidth: LineLength + 110f)
            .Value.Node.Plate("Grip", Color.Clear, Pin.Fill(6f, 0f, 6f, 0f));
        grip.CatchesPointer = true;
        var bar = grip.Node.Bar(
            "Line",
            Pin.Centered(LineLength, 10f),
            Theme.Blue,
            Theme.Ink with
            {
                A = 0.2f,
            }
        );
        // The knob is the bar's sibling, with its centre on the left edge of their parent.
        // LineLength is both the line's width and the menu's lineSize, and the two must agree for
        // the knob to keep to the line.
        var knob = bar.Node.Parent!.Plate(
            "Knob",
            Theme.Paper,
            new(Anchor.Left, Anchor.Left, Anchor.Center, default, new(24f)),
            Image.Round
        );
        (knob.Outline, knob.OutlineColor) = (3.5f, Theme.Ink);
        return slider = grip.Node.Add(new VolumeSlider { knob = knob.Rect, bar = bar });
    }
}
