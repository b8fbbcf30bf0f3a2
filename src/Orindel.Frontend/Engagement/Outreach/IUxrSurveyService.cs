namespace Orindel.Frontend.Engagement.Outreach;

public interface IUxrSurveyService
{
    bool IsAlchemerSurveyLink(string? link);

    /// <summary>Opens the survey with facts about the player added to its address.</summary>
    void OpenAlchemerSurvey(string? link);
}
