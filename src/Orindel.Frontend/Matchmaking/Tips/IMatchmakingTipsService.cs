namespace Orindel.Frontend.Matchmaking.Tips;

public interface IMatchmakingTipsService
{
    /// <summary>Goes round the tips; empty when there are none.</summary>
    string GetNextTipKey();

    void MergeTips();

    /// <summary>Adds the key with each number from 1 to <paramref name="num"/>.</summary>
    void AddTipsToList(string key, int num);
}
