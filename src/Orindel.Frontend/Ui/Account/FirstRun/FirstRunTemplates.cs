/*
 * Builds two popups, one that asks about earlier experience and one that asks for a rating, and
 * connects their buttons to the presenters. Each button comes out of its helper as an out
 * variable, which is filled while the popup's arguments are evaluated and so before the presenter
 * is created for With.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Painting;
using Orindel.Art.Symbols;

namespace Orindel.Frontend.Ui.Account.FirstRun;

internal static class FirstRunTemplates
{
    /// <summary>
    /// Two answers of 480 and the gap of 40 take 1000 of the popup's 1120.
    /// </summary>
    public static Node SkillSelection() =>
        Popup(
                1120,
                Title("SkillSelectionPopup.Header"),
                Body("SkillSelectionPopup.Copy"),
                Row(
                        Answer(
                            out var newcomer,
                            "NoExperience",
                            Palette.Felt,
                            Icons.Emblem(MaterialIconKind.School, Palette.Paper)
                        ),
                        Answer(out var veteran, "PlayedBefore", Palette.Plum, Treasures.Crown)
                    )
                    .Gap(40)
            )
            .With(new SkillSelectionPopupPresenter { PlayedBeforeButton = veteran, NoExperienceButton = newcomer });

    public static Node AppRating()
    {
        // The sizes come out as 112, 132, 152, 132 and 112, so the middle star is the largest.
        // They are put in an array because the row and the animation must share the same nodes; a
        // lazy query would build new ones for each use.
        Node[] stars = [.. Enumerable.Range(0, 5).Select(i => Picture(Treasures.Star, 152 - 20 * Math.Abs(i - 2)))];
        return Popup(
                Title("AppRatingPopup.Header"),
                CloseButton(out var close),
                Row([Glow(420), .. stars])
                    .Gap(8)
                    .With(
                        new ClipPlayer(
                            Clip(1)
                                .During(0.15f, 0.5f)
                                .Stagger(stars, 0.1f, (clip, star) => clip.Scale(star, 0, 1, Ease.OutBack))
                        )
                    ),
                Body("AppRatingPopup.Copy"),
                ButtonRow(
                    SecondaryButton(out var later, "Generic.Later"),
                    PrimaryButton(out var rate, "AppRatingPopup.Rate")
                ),
                LinkButton(out var feedback, "AppRatingPopup.SendFeedback")
            )
            .With(
                new AppRatingPopupPresenter
                {
                    CloseButton = close,
                    LaterButton = later,
                    RateButton = rate,
                    SendFeedbackButton = feedback,
                }
            );
    }

    /// <summary>
    /// The skill names both the text and the node: NoExperience gives the key
    /// SkillSelectionPopup.NoExperience and the node Button_NoExperience, so a new name needs a
    /// text to match.
    /// </summary>
    private static Node Answer(out GenericButton button, string skill, Color color, Sprite picture) =>
        Pressable(
                out button,
                Tile(
                        color,
                        Stack(Glow(320, Palette.Paper.WithAlpha(0.35f)), Picture(picture, 200)),
                        Heading($"SkillSelectionPopup.{skill}").Wide()
                    )
                    .Size(480, 380)
            )
            .Named($"Button_{skill}");
}
