namespace Quollvane.Game.Menus;

/// <summary>The sounds of the menus, heard on this device only.</summary>
public static class MenuSounds
{
    public static void Select() => Play("ui-select");

    public static void Press() => Play("ui-press");

    public static void Modify() => Play("ui-modify");

    public static void Back() => Play("ui-back");

    private static void Play(string id) => sfxManager.sfx?.PlayLocalSound(id, 1f);
}
