using Orindel.Shared.Documents;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Shared.Profile;

/// <summary>The part of a player's state that every player may read.</summary>
public sealed class PublicProfile
{
    /// <summary>The name other players see.</summary>
    [Stored]
    public string PlayerName { get; set; } = "";

    /// <summary>The name as its owner chose it, shown to the owner.</summary>
    [Stored]
    public string PrivatePlayerName { get; set; } = "";

    [Stored]
    public DateTime PlayerNameLastChange { get; set; } = DateTime.UnixEpoch;

    [Stored]
    public string? Region { get; set; }

    [Stored]
    public int Level { get; set; } = 1;

    /// <summary>Experience within the level.</summary>
    [Stored]
    public int Xp { get; set; }

    [Stored]
    public VipRankInfo VipRankInfo { get; set; } = new();

    [Stored]
    public AvatarFrameInfo AvatarFrameInfo { get; set; } = new();

    [Stored]
    public DateTime LastLogin { get; set; } = DateTime.UnixEpoch;

    [Stored]
    public DateTime PreviousLastLogin { get; set; } = DateTime.UnixEpoch;

    [Stored]
    public DateTime JoinDate { get; set; } = DateTime.UnixEpoch;

    /// <summary>A sprite name, or the address of a picture.</summary>
    [Stored]
    public string? Avatar { get; set; }

    [Stored]
    public DateTime AvatarLastChange { get; set; } = DateTime.UnixEpoch;

    [Stored]
    public string? AvatarSource { get; set; }

    [Stored]
    public bool FbPictureBlocked { get; set; }

    [Stored]
    public string? FbDefaultAvatar { get; set; }

    [Stored]
    public int LoginCounter { get; set; }

    [Stored]
    public ClubInfo ClubInfo { get; set; } = new();

    /// <summary>The division by league id.</summary>
    [Stored]
    public Dictionary<string, int> LeagueDivision { get; set; } = [];

    [Stored]
    public Dictionary<string, long> Statistics { get; set; } = [];

    /// <summary>The finished sticker albums.</summary>
    [Stored]
    public List<AlbumInfo> Albums { get; set; } = [];

    /// <summary>False for a bot. Never stored.</summary>
    public bool IsHuman { get; set; } = true;

    /// <summary>True for the signed-in player. Never stored.</summary>
    public bool IsLocalPlayer { get; set; }

    public long GetStatistic(string name) => BasePlayerStatistics.GetStatistic(Statistics, name);

    public int GetStatisticInt(string name) => (int)GetStatistic(name);

    public void SetLastLogin(DateTime date)
    {
        PreviousLastLogin = LastLogin == DateTime.UnixEpoch ? date : LastLogin;
        LastLogin = date;
    }
}
