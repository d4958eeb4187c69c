/*
 * Gives each volume as the constant 1, the full end of audioMenu's scale.
 */
namespace Quollvane.Game.Menus;

// PENDING(ui): the whole class.
public sealed class optionsManager : Component
{
    public static float masterVolume => 1f;
    public static float musicVolume => 1f;
    public static float sfxVolume => 1f;
}
