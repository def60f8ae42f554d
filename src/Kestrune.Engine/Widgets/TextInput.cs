using System.Globalization;

namespace Kestrune.Engine;

/// <summary>A one-line field that shows its text in the first label below it. A click gives it the keyboard.</summary>
public sealed class TextInput : PointerTarget
{
    public string Value { get; set; } = "";

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most UTF-16 code units that it takes; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool HasFocus { get; set; }

    public Action? Submitted { get; set; }

    public override void OnClick() => HasFocus = true;

    /// <summary>Applies this frame's typing to a text.</summary>
    internal static string Edit(string text, int limit)
    {
        if (Input.TypedText == "" && !Input.WasPressedKey(Key.Backspace))
        {
            return text;
        }

        var edited = new StringInfo(text + string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter))));
        int length = Fitting(edited, limit > 0 ? limit : int.MaxValue);
        length -= Input.WasPressedKey(Key.Backspace) ? 1 : 0;
        return length > 0 ? edited.SubstringByTextElements(0, length) : "";
    }

    // The limit counts UTF-16 code units, as length rules do, but a character is kept or dropped whole.
    private static int Fitting(StringInfo text, int limit)
    {
        int count = 0;
        for (int units = 0; count < text.LengthInTextElements; count++)
        {
            units += text.SubstringByTextElements(count, 1).Length;
            if (units > limit)
            {
                break;
            }
        }

        return count;
    }

    protected override void Update()
    {
        var collider = Object.GetOrAdd<BoxCollider>();
        HasFocus &= collider.Enabled && !(Input.WasPressed && Pointer.Pressed != Object);
        if (HasFocus)
        {
            Input.TextEntryArea = collider.Area.Transform(Object.WorldMatrix * DrawList.WorldToScreen);
            Value = Edit(Value, CharacterLimit);
            if (Input.WasPressedKey(Key.Enter))
            {
                HasFocus = false;
                Submitted?.Invoke();
            }
        }

        if (Object.GetInChildren<Label>() is { } label)
        {
            bool prompts = Value == "" && !HasFocus;
            label.UsesMarkup = false;
            label.Text = prompts ? Placeholder : Value + (HasFocus ? Input.Composition + "_" : "");
            label.Alpha = prompts ? 0.5f : 1;
        }
    }
}
