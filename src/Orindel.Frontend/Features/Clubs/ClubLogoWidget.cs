using Orindel.Frontend.Config.Assets;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>
/// A club's logo by its id, large or small ("_small"); a logo that arrives while the widget is hidden is put on when
/// it shows again, and an id without a picture shows the first logo.
/// </summary>
public sealed class ClubLogoWidget : UiChildPresenter
{
    public const string ClubsLogoPlaceholder = "club_logo_01";
    private const string SmallSuffix = "_small";

    private Color originalColor = Color.White;
    private Sprite? spriteToAssignOnEnable;

    public required Image ClubLogoImage { get; init; }

    /// <summary>Shown when the image has nothing yet as the widget becomes active.</summary>
    public Sprite? DefaultClubLogoSprite { get; init; }

    [Inject]
    private UiAtlasCatalog Atlases { get; set; } = null!;

    public static Node Build(out ClubLogoWidget widget, float size)
    {
        return Picture(out var image, size)
            .Named("ClubLogo")
            .With(
                new ClubLogoWidget
                {
                    ClubLogoImage = image,
                    DefaultClubLogoSprite = Art.Atlas.Find(ClubsLogoPlaceholder),
                },
                out widget
            );
    }

    public void SetClubLogo(string logoId, bool small)
    {
        try
        {
            GetClubLogoSprite(small ? logoId + SmallSuffix : logoId, ApplySprite);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void GetClubLogoSprite(string logoId, Action<Sprite?, string> callback) =>
        Stage.Assets.LoadAtlasIcon(Atlases.GetItemAtlasPathList(), logoId, callback, ClubsLogoPlaceholder);

    public void ApplySprite(Sprite? sprite, string logoId)
    {
        if (sprite is null || IsDestroyed)
            return;
        ClubLogoImage.Color = originalColor;
        ClubLogoImage.Sprite = sprite;
        if (!IsActiveAndEnabled)
            spriteToAssignOnEnable = sprite;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ClubLogoImage.PreserveAspect = true;
        originalColor = ClubLogoImage.Color;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (spriteToAssignOnEnable is { } kept)
        {
            ClubLogoImage.Color = originalColor;
            ClubLogoImage.Sprite = kept;
            spriteToAssignOnEnable = null;
        }
        if (ClubLogoImage.Sprite is null)
            ClubLogoImage.Sprite = DefaultClubLogoSprite;
    }
}
