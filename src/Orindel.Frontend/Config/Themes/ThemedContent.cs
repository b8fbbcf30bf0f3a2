/*
 * Asks the theme service for the part under its key, on creation and at each later refresh, and
 * hands the answer to the subclass's Show, which can call Replace to swap a container's children.
 */
namespace Orindel.Frontend.Config.Themes;

public interface IThemedContent
{
    void RefreshThemedContent();
}

/// <summary>A place in a view that shows what the active skin has for its key.</summary>
public abstract class ThemedContent : Component, IThemedContent
{
    private int refreshes;

    public required AppThemeKey Key { get; init; }

    [Inject(Optional = true)]
    private IAppThemeService? Themes { get; set; }

    public void RefreshThemedContent()
    {
        // Numbers each request, so that an answer overtaken by a later refresh, or arriving after
        // destruction, is dropped.
        var refresh = ++refreshes;
        Themes?.LoadPrefab(
            Key,
            part =>
            {
                if (!IsDestroyed && refresh == refreshes)
                    Show(part);
            }
        );
    }

    protected override void OnCreated() => RefreshThemedContent();

    protected abstract void Show(ThemePart? part);

    protected static void Replace(Node container, ThemePart? part)
    {
        container.DestroyChildren();
        if (part is not null)
            container.Add(part());
    }
}
