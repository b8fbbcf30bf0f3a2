using Orindel.Features.Events.Catalog;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>
/// Where a community picture goes: it shows the picture of the event's theme, as the catalog has it, made anew when
/// the theme changes.
/// </summary>
public sealed class CommunityPictureSlot : Component
{
    private string? shownTheme;

    public float Scale { get; init; } = 1;

    [Inject]
    private UiEventFeatureCatalog Catalog { get; set; } = null!;

    public CommunityPicture? Picture { get; private set; }

    public void Show(string? themeId, int stage)
    {
        if (Picture is null || shownTheme != themeId)
        {
            shownTheme = themeId;
            Node.DestroyChildren();
            var picture = Node.Scope.Instantiate(Catalog.GetCommunityEventMainVisual(themeId)(), Node);
            picture.At(0, 0).Scaled(Scale);
            Picture = picture.Require<CommunityPicture>();
        }
        Picture.ShowStage(stage);
    }

    public static Node Build(out CommunityPictureSlot slot, float scale) =>
        new Node("CommunityPictureSlot")
            .Size(960 * scale, 520 * scale)
            .With(new StackLayout())
            .With(new CommunityPictureSlot { Scale = scale }, out slot);
}
