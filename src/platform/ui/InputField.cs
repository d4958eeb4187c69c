/*
 * Edits one line of text from keyboard input and keeps a label and a caret in step with it.
 * BeginEditing claims the shared Ui.Editor slot, Read passes strokes to Insert and Obey, and
 * Finish gives the slot up. Both edit through Replace, which moves the caret and raises Changed;
 * Show then copies the state to the screen. An unfinished composition is displayed at the caret
 * but is not part of the text.
 */
using System.Globalization;

namespace Quollvane.Platform.Ui;

/// <summary>
/// A line of text that the player types. A click begins the editing; Enter, Escape or a click elsewhere ends
/// it. The label and the caret share a masked parent, within which a long text slides along.
/// </summary>
public sealed class InputField : Component, IPointerHandler
{
    private const float BlinkSeconds = 1f;

    public required Label Label;
    public required Image Caret;

    /// <summary>Shown while there is no text.</summary>
    public Label? Hint;

    public Action? EditingBegan;

    /// <summary>The player changed the text.</summary>
    public Action<string>? Changed;

    /// <summary>Enter was pressed. <see cref="EditingEnded"/> follows.</summary>
    public Action<string>? Submitted;
    public Action<string>? EditingEnded;

    /// <summary>Escape was pressed. It follows <see cref="EditingEnded"/>.</summary>
    public Action? Cancelled;

    private string text = "";
    private string textBefore = "";
    private string composition = "";
    /// <summary>
    /// An index into text in UTF-16 units, from 0 to its length, so whatever changes the text sets
    /// this in the same step.
    /// </summary>
    private int caret;
    private float lastStroke;

    public string Text
    {
        get => text;
        // Puts the caret at the end, without raising Changed or applying MaxLength.
        set
        {
            (text, caret) = (value, value.Length);
            if (IsRunning)
                Show();
        }
    }

    public int MaxLength { get; set; } = 64;

    /// <summary>Shows a dot for each character.</summary>
    public bool Secret { get; set; }

    public bool Interactable { get; set; } = true;
    public bool IsEditing { get; private set; }

    public void BeginEditing()
    {
        if (IsEditing || !Interactable || !IsRunning)
            return;
        // The other field's Finish sets Editor to null, so it must run before this field claims
        // the slot.
        Device.Current.Ui.Editor?.EndEditing();
        (Device.Current.Ui.Editor, IsEditing) = (this, true);
        Device.Current.Input.Keyboard.TextEntry = Node.Rect.OnScreen;
        (textBefore, caret, lastStroke) = (text, text.Length, Time.RealNow);
        Show();
        EditingBegan?.Invoke();
    }

    public void EndEditing() => Finish(submit: false);

    /// <summary>Does what Enter does.</summary>
    public void Submit() => Finish(submit: true);

    /// <summary>Does what Escape does: ends the editing with the text that it began with.</summary>
    public void Cancel()
    {
        Replace(0, text.Length, textBefore);
        EndEditing();
        Cancelled?.Invoke();
    }

    /// <summary>Adds to the text as if from the keyboard.</summary>
    public void Type(string typed)
    {
        Insert(typed);
        Show();
    }

    /// <summary>Does what Backspace does.</summary>
    public void Erase()
    {
        Obey(Key.Backspace);
        Show();
    }

    public void OnPointerClick(Pointer pointer) => BeginEditing();

    internal void Read(Keyboard keyboard)
    {
        // Enter, Escape or a handler can end the editing midway, and the strokes left over are
        // then dropped.
        for (var i = 0; i < keyboard.Typing.Count && IsEditing; i++)
        {
            // Keys count only when neither the last composition nor the current one holds text, so
            // an Enter that completes a composition does not also submit.
            if (keyboard.Typing[i].Text is { } typed)
                Insert(typed);
            else if (composition.Length == 0 && keyboard.Composition.Length == 0)
                Obey(keyboard.Typing[i].Key);
        }
        if (IsEditing && (keyboard.Typing.Count > 0 || composition != keyboard.Composition))
        {
            (composition, lastStroke) = (keyboard.Composition, Time.RealNow);
            Show();
        }
        // After 1.3 s without a stroke the remainder 0.3 shows the caret; after 1.7 s, 0.7 hides
        // it.
        Caret.Enabled = IsEditing && (Time.RealNow - lastStroke) % BlinkSeconds < BlinkSeconds / 2f;
    }

    /// <summary>
    /// WidthOf measures one line at full size, so wrapping, shrinking and tags are off to keep the
    /// caret beside its letter.
    /// </summary>
    protected override void OnEnable()
    {
        (Label.Spans, Label.Wrap, Label.MinSize, Label.Grow) = (false, false, null, Grow.Width);
        Label.Rect.Pin = new(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, default, default);
        Show();
    }

    protected override void OnDisable() => EndEditing();

    private void Finish(bool submit)
    {
        if (!IsEditing)
            return;
        (Device.Current.Ui.Editor, IsEditing, composition) = (null, false, "");
        Device.Current.Input.Keyboard.TextEntry = null;
        Show();
        if (submit)
            Submitted?.Invoke(text);
        EditingEnded?.Invoke(text);
    }

    private void Insert(string typed)
    {
        // Whole runes keep a surrogate pair from being split at the limit: at 63 of 64 units an
        // emoji of two is skipped.
        foreach (var rune in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, rune.ToString());
    }

    private void Obey(Key key)
    {
        // Steps by text elements, so an e with a combining accent goes in one Backspace. With
        // nothing before the caret this gives 0.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(text, caret);
        caret = key switch
        {
            Key.Left => previous,
            Key.Right => next,
            Key.Home => 0,
            Key.End => text.Length,
            _ => caret,
        };
        if (key == Key.Backspace)
            Replace(previous, caret, "");
        else if (key == Key.Delete)
            Replace(caret, next, "");
        else if (key == Key.Escape)
            Cancel();
        else if (key is Key.Enter or Key.NumEnter)
            Submit();
    }

    private void Replace(int from, int to, string replacement)
    {
        var before = text;
        (text, caret) = (text[..from] + replacement + text[to..], from + replacement.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void Show()
    {
        var shown = text.Insert(caret, composition);
        Label.Text = Secret ? new('•', shown.Length) : shown;
        Hint?.Enabled = shown.Length == 0;
        Caret.Enabled = IsEditing;
        var x = IsEditing ? Label.WidthOf(caret + composition.Length) : 0f;
        // Slides just enough to keep the caret in view: with x 230, a caret 2 wide and a parent of
        // 200, slide is 32 and the caret lands at 198.
        var slide = MathF.Max(0f, x + Caret.Rect.Size.X - Label.Node.Parent!.Rect.Extent.X);
        (Label.Rect.Position, Caret.Rect.Position) = (new(-slide, 0f), new(x - slide, 0f));
    }
}
