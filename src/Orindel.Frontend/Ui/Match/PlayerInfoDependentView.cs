namespace Orindel.Frontend.Ui.Match;

/// <summary>The part of a table screen that is laid out for one number of players.</summary>
public abstract class PlayerInfoDependentView : Component
{
    public abstract void InitNumberOfPlayers(int numberOfPlayers);

    public abstract void InitPlayerData(List<PlayerInfoData> playerInfoDataList);

    public abstract void ResetView();

    public abstract void StopView();
}
