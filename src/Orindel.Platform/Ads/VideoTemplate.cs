/*
 * Lays out the simulated video with its countdown, progress bar and skip button. The skip button
 * becomes the window's close button, and VideoWindow gets the bar and the label to update while it
 * runs.
 */
using Orindel.Art.Kit;
using Orindel.Art.Scenery;

namespace Orindel.Platform.Ads;

internal static class VideoTemplate
{
    /// <summary>
    /// Each call makes a new VideoWindow, so the played time starts from zero for every video.
    /// </summary>
    public static Node Build() =>
        Dimmed(
                Heading("Video.Simulated"),
                Column(Sunburst(1500), Picture(Logo.Full, 760).Pulsing(), Title("Video.Slogan").Outlined())
                    .On(Backdrops.Room(Palette.Felt))
                    .Size(1280, 640)
                    .Clipped(40),
                Row(
                        Heading(out var countdown).Width(48),
                        ProgressBar(out var progress).Flex(),
                        QuietButton(out var skip, "Video.Skip").Compact().Named("SkipButton")
                    )
                    .Gap(32)
                    .Width(1280),
                Caption("Video.Hint")
            )
            .Named("Video")
            .With(
                new VideoWindow
                {
                    CloseButton = skip,
                    Progress = progress,
                    Countdown = countdown,
                }
            );
}
