namespace Quollvane.Game.Character;

/// <summary>What players call keys, buttons and sticks.</summary>
public static class InputNames
{
    /// <summary>The name in the player's language or, for a key that needs none, what is printed on it.</summary>
    public static string Of(InputSource source)
    {
        var textKey = $"input_{source}".Replace('.', '_').ToLowerInvariant();
        if (LocalizationManager.GetLocalizedValue(textKey) is var text && text != textKey)
            return text;
        var key = (Key)source.Code;
        return Controls.Keyboard.Legends.GetValueOrDefault(key) ?? key.ToString().Replace("Digit", "");
    }
}
