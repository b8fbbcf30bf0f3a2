namespace Orindel.TestAutomation.Input;

public static partial class ITesterExtensions
{
    // A node copied from a template may carry this after the template's name; the queries take it as that name.
    private const string CopyMark = "(Clone)";

    public static string GetObjectPath(this Node node) => node.Path;

    public static Node? GetParentObjectWithComponent<T>(this Node source)
        where T : class =>
        source.ActiveInHierarchy && source.Get<T>() is not null
            ? source
            : source.Parent?.GetParentObjectWithComponent<T>();

    public static bool IsNamed(this Node node, string name, bool containsIsSufficient = true) =>
        Matches(node.Name, name, containsIsSufficient) || Matches(node.Name, name + CopyMark, containsIsSufficient);

    public static Node? FindDeepChild(this Node? parent, string name, bool containing = false) =>
        parent?.Descendants().FirstOrDefault(child => Matches(child.Name, name, containing));

    /// <summary>
    /// The node itself if it has the name; else its first descendant that has, or failing that its first copy,
    /// provided that one is active.
    /// </summary>
    public static Node? HasChild(
        this Node presenter,
        string childName,
        bool needsActiveInHierarchy = false,
        bool containing = false
    ) =>
        Matches(presenter.Name, childName, containing) ? presenter
        : (presenter.FindDeepChild(childName, containing) ?? presenter.FindDeepChild(childName + CopyMark, containing))
            is { Active: true } child
        && (!needsActiveInHierarchy || child.ActiveInHierarchy)
            ? child
        : null;

    public static Node? HasVisibleChild(this Node presenter, string childName) =>
        presenter.HasChild(childName, needsActiveInHierarchy: true);

    public static Node? HasChildContaining(this Node presenter, string partialChildName) =>
        presenter.HasChild(partialChildName, containing: true);

    public static Node? HasVisibleChildContaining(this Node presenter, string partialChildName) =>
        presenter.HasChild(partialChildName, needsActiveInHierarchy: true, containing: true);

    /// <summary>The node, if a sprite of that name shows on it or below it.</summary>
    public static Node? HasAnyImageNamed(this Node node, string name, bool containsIsSufficient = true) =>
        node.GetAllInChildren<Image>()
            .Exists(image =>
                image.Sprite?.Name is { } shown
                && (
                    containsIsSufficient
                        ? shown.Contains(name, StringComparison.OrdinalIgnoreCase)
                        : shown == name || shown.Equals(name + CopyMark, StringComparison.OrdinalIgnoreCase)
                )
            )
            ? node
            : null;

    public static bool IsFirstSibling(this Component component) => component.Node.SiblingIndex == 0;

    public static bool IsLastSibling(this Component component) =>
        component.Node.Parent?.Children is [.., var last] && last == component.Node;

    internal static bool Matches(string text, string value, bool containsIsSufficient) =>
        containsIsSufficient ? text.Contains(value, StringComparison.Ordinal) : text == value;
}
