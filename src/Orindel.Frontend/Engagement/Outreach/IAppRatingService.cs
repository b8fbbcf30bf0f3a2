/*
 * Lets callers request a rating without knowing the platform.
 */
namespace Orindel.Frontend.Engagement.Outreach;

public interface IAppRatingService
{
    void ShowInAppRating();
}
