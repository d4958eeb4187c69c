/*
 * Each frame runs a timer down and eases the panel toward its shown or hidden place by that
 * timer's sign, while a delayed routine fills in the text and then starts the timer.
 */
namespace Quollvane.Game.Vehicles;

/// <summary>A banner that slides in from the top to announce an unlocked vehicle.</summary>
public sealed class VehicleNotification : Component
{
    private static readonly Vector2 Shown = new(0f, -10f),
        Hidden = new(0f, 200f);

    public Color vehicleNameColor = Color.White;
    public required UiRect panelRect;
    public required Label panelText;

    private float timeLeft;

    public bool isShowing => timeLeft > 0f;

    public void ShowVehicleMessage(string vehicleName, float delay, float timeOnScreen) =>
        Run(Show(vehicleName, delay, timeOnScreen));

    protected override void OnFrame()
    {
        timeLeft -= Time.Frame;
        // Closes a share of the remaining gap, about 0.07 at 60 frames a second, so the slide
        // slows as it nears its end.
        panelRect.Position = Blend.Lerp(panelRect.Position, isShowing ? Shown : Hidden, 4f * Time.Frame);
    }

    private IEnumerable<Wait> Show(string vehicleName, float delay, float timeOnScreen)
    {
        yield return Wait.Seconds(delay);
        panelText.Text =
            $"You unlocked the <color={NotificationManager.ToRGBHex(vehicleNameColor)}>{vehicleName}</color>! It's now available to use at HQ.";
        // Overwrites any time left from an earlier message.
        timeLeft = timeOnScreen;
    }
}
