/*
 * Makes a sample for each tutorial step in the order of the list, leaving out None and Final.
 * Posing one takes the shared app, has a pupil follow the lessons up to that step, waits two
 * seconds and shoots. Progress stays in the app, so the samples count on being posed in step
 * order.
 */
using Orindel.Art.Kit;
using Orindel.Driving;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Shared.Games;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Gallery.Samples;

/// <summary>One newcomer is taken through the tutorial, and sits for a picture at every step.</summary>
public sealed class RummyTutorialSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        from step in InteractiveTutorialStepOrder.OrderList.Except([None, Final])
        // The US app sorts once only.
        select new LessonSample(step) { Games = step == SortingSequence ? [GameId.Romme] : RummySamples.Games };

    private sealed record LessonSample(InteractiveTutorialStepEnum Step) : Sample($"RummyTutorial{Step}")
    {
        public override void Pose(Studio studio, Action<HeadlessHost> shoot)
        {
            // Starting and arriving happen inside the factory, so later steps carry on from where
            // the app stands.
            var app = studio.Share(() => Arrive(studio.Options));
            new RummyPupil(app).FollowLessonsUntil(Step);
            app.Wait(2);
            shoot(app.Host);
        }

        private static HeadlessApp Arrive(GalleryOptions options)
        {
            var app = AppSampling.Start(options);
            new RummyPupil(app).Arrive();

            return app;
        }
    }
}
