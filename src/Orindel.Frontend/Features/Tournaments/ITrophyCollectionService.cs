namespace Orindel.Frontend.Features.Tournaments;

public interface ITrophyCollectionService
{
    Task StartService();
}
