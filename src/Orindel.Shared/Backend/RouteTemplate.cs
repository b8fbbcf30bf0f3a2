namespace Orindel.Shared.Backend;

/// <summary>An address with placeholders in braces.</summary>
public sealed class RouteTemplate(string template)
{
    public string Template { get; } = template ?? throw new ArgumentNullException(nameof(template));

    public RouteTemplateDraft Draft() => new(Template);
}
