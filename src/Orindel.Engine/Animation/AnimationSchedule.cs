/*
 * Updates the running drivers each frame and drops those that have stopped.
 */
namespace Orindel.Engine.Animation;

/// <summary>The running animators and clip players of a stage.</summary>
internal sealed class AnimationSchedule
{
    private readonly List<AnimationDriver> drivers = [];

    public void Add(AnimationDriver driver)
    {
        // A driver switched off and on again before the next sweep is still listed, and must not
        // be added twice.
        if (!driver.IsAnimating)
            drivers.Add(driver);
        driver.IsAnimating = true;
    }

    public void Update(FrameTime time)
    {
        // The count is fixed up front, so drivers added during the loop wait for the next frame.
        for (int i = 0, count = drivers.Count; i < count; i++)
        {
            if (drivers[i].IsRunning)
                Guard.Run(static step => step.Driver.Update(step.Time), (Driver: drivers[i], Time: time));
        }

        // Clears the flag while removing, so that Add accepts the driver again.
        drivers.RemoveAll(static driver => !(driver.IsAnimating = driver.IsRunning));
    }
}
