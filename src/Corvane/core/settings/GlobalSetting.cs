namespace Corvane;

/// <summary>The server's settings: limits, rewards, invitation texts and the choices that forms offer.</summary>
public sealed partial class GlobalSetting
{
    public MinMaxRange oPurchceRange = new();
    public MinMaxRange oRedeem = new();
    public Maintanence oMaintenance = new();
    public VersionInfo[] aVersion = [];
    public InviteFrinedInfo oInviteInfo = new();
    public PingInfo oPingInfo = new();
    public oReward oRewardInfo = new();
    public string[] aAvatar = [];
    public List<string> aReportTitle = [];
    public int nDefaultPracticeChips;

    /// <summary>Takes over the "data" of a settings reply.</summary>
    public void Fill(Json data)
    {
        aAvatar = data["aAvatar"].To<string[]>();
        oPurchceRange = data["oPurchaseRange"].To<MinMaxRange>();
        oRewardInfo = data["oReward"].To<oReward>();
        oRedeem = data["oRedeem"].To<MinMaxRange>();
        oInviteInfo.sMessage = data["oInviteInfo"]["sMessage"].Text;
        oInviteInfo.oRewardedInfo = data["oInviteInfo"]["oRewardedInfo"].To<InviteFrinedInfo.RewardedInfo>();
        aReportTitle = ["Select Issue", .. data["aReportTitle"].To<string[]>()];
        nDefaultPracticeChips = data["nDefaultPracticeChips"].Int;
    }

    /// <summary>Limits in rupees.</summary>
    public sealed class MinMaxRange
    {
        public int nMinimum;
        public int nMaximum;
    }

    /// <summary>A maintenance window; <see cref="ttl2"/> is the milliseconds it has left.</summary>
    public sealed class Maintanence
    {
        public string eMode = "";
        public string eState = "";
        public long ttl;
        public long ttl2;
    }

    /// <summary>The latest version for one platform.</summary>
    public sealed class VersionInfo
    {
        public string eType = "";
        public string sVersion = "";
        public string sNewVersion = "";
        public string bForceUpdate = "";
        public string sUrl = "";
    }

    /// <summary>What the invitation page says.</summary>
    public sealed class InviteFrinedInfo
    {
        public string sMessage = "";
        public string sReferralCode = "";
        public RewardedInfo oRewardedInfo = new();

        /// <summary>A player who has earned by inviting friends.</summary>
        public sealed class RewardedInfo
        {
            public string sName = "";
            public string sAvatar = "";
            public string sMessage = "";
        }
    }

    /// <summary>The timing of latency reports, in seconds. It is the client's own, never the server's.</summary>
    public sealed class PingInfo
    {
        public float nPingInterval = 1;
        public float nPingDelay = 3;
        public float nPingLatency = 1;
    }

    /// <summary>Reward rates.</summary>
    public sealed class oReward
    {
        public int nRakeVip;
        public int nVipBonus;
        public int nBonusCash;
    }
}
