/*
 * Builds the tip table on the first read of Table and keeps the array in that property's backing
 * field, so later reads return the same rows. Each row starts as a plain tip from Tip, and a with
 * expression then changes a flag on the rows that need it. The ids in Flying are spliced in
 * between "scissorcab" and "boat", so adding one there moves every later row down by a place.
 * Because the table is built on demand, Flying is already set by then although it is declared
 * below.
 */
namespace Quollvane.Content.Tables;

/// <summary>The tips that the game can show. Each one's text has the key "tip_" and its id.</summary>
public static class Tips
{
    /// <summary>The third row follows the tip on jumping.</summary>
    public static TipManager.tip[] Table =>
        field ??= [
            Tip("run"),
            Tip("jump"),
            Tip("dive"),
            Tip("raisearm") with
            {
                showIfTouchControl = true,
            },
            Tip("grapple") with
            {
                showIfTouchControl = true,
            },
            Tip("gas"),
            Tip("emote") with
            {
                onlineRpc = false,
            },
            Tip("honk"),
            Tip("flip") with
            {
                alwaysShow = true,
            },
            Tip("launch") with
            {
                alwaysShow = true,
            },
            Tip("save") with
            {
                alwaysShow = true,
            },
            Tip("forks") with
            {
                alwaysShow = true,
            },
            Tip("boost") with
            {
                alwaysShow = true,
            },
            Tip("lift"),
            Tip("calllift"),
            Tip("cannon"),
            Tip("fan"),
            Tip("fliptrampoline"),
            Tip("ferris"),
            Tip("drawbridge"),
            Tip("roulette"),
            Tip("match"),
            Tip("belt"),
            Tip("scissorlift"),
            Tip("ramp"),
            Tip("scissorcab") with
            {
                alwaysShow = true,
            },
            .. Flying.Select(id => Tip(id) with { alwaysShow = true }),
            Tip("boat"),
            Tip("speedboat"),
            Tip("sloop"),
            Tip("purchaseSkin"),
            Tip("equipSkin"),
            Tip("equipped"),
            Tip("canister"),
            Tip("extinguisher"),
        ];

    /// <summary>The tips of the craft that fly, shown whenever their controls are taken.</summary>
    private static readonly string[] Flying =
    [
        "gyrocopter",
        "cargocopter",
        "biplane",
        "balloon",
        "rocket",
        "tractorbeam",
        "jetpack",
        "hangglider",
        "umbrella",
    ];

    /// <summary>
    /// Makes the text key from the id, so "run" reads "tip_run"; a new id needs a text under that
    /// key. Flags keep the tip type's defaults unless the caller overrides them.
    /// </summary>
    private static TipManager.tip Tip(string id) =>
        new(id, Texts.Records(text => new TipManager.localizedMessage { message = text("tip_" + id) }));
}
