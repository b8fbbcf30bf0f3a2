namespace Orindel.TestAutomation.Input;

/// <summary>Whether a finger could touch something, and if not, why.</summary>
public readonly record struct ClickableResult(
    bool IsClickable,
    bool ButtonIsNull = false,
    bool ButtonInteractive = true,
    bool ButtonEnabled = true,
    bool ButtonActiveInHierarchy = true,
    bool TouchSizeTooBig = false,
    Node? Obscurer = null
)
{
    public static ClickableResult Clickable { get; } = new(IsClickable: true);
}
