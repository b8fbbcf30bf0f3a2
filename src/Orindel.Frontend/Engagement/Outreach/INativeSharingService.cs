/*
 * Offers sharing of given content or of the app itself.
 */
namespace Orindel.Frontend.Engagement.Outreach;

public interface INativeSharingService
{
    void Share(string title, string text, string url, string trackingId);

    void ShareGenericAppRecommendation();
}
