namespace Orindel.Frontend.App.Localization;

/// <summary>Keeps the label on its node bound to a key, through every change of language.</summary>
public sealed class LocalizedText : Component, ILocalizedContent
{
    private string? key;
    private object?[]? parameter;
    private int plural = 1;

    [Inject(Optional = true)]
    public L10N? L10N { get; set; }

    public string? GetKey() => key;

    public void SetKey(string? newKey) => Set(newKey, parameter, plural);

    public void SetParameter(params object?[] values) => Set(key, values, plural);

    public void SetPlural(int count) => Set(key, parameter, count);

    public void Set(string? newKey, object?[]? parameters = null, int count = 1)
    {
        (key, parameter, plural) = (newKey, parameters, count);
        RefreshLocalizedContent();
    }

    // A label made before the texts have loaded, such as the loading screen's, stays blank rather than show its key:
    // the service reads every label again once its language is in place.
    public void RefreshLocalizedContent() =>
        Node.Require<Label>().Text =
            string.IsNullOrEmpty(key) ? "*" + Node.Name
            : L10N is { IsLoading: true } ? ""
            : L10N?.GetText(key, parameter, plural) is { Length: > 0 } text ? text
            : "*" + key;

    protected override void OnCreated() => RefreshLocalizedContent();
}
