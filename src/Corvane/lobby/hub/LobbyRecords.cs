namespace Corvane;

/// <summary>A game that the player has joined, as the REST interface lists it.</summary>
public sealed class MyJoinedGame
{
    public string _id = "", ePlayerState = "";
    public decimal nMinEntry, nEntryFee;
    public string ePokerType = "", eGameType = "";
    public int nMaxPlayer;
    public decimal nPoint, nPool;
    public int nDeal;
    public string sName = "";
    public decimal[] aWinningAmount = [];
    public string iProtoId = "";
}

/// <summary>The kinds of table that the REST interface offers.</summary>
public sealed class LobbyInfo
{
    public LobbyTable[] data = [];
}

/// <summary>One kind of table, with the stakes and sizes at which it is played.</summary>
public sealed class LobbyTable
{
    public string eGameType = "", ePokerType = "";
    public decimal[] aTableFee = [];
    public int[] aMaxPlayer = [];
    public decimal[] aTablePoint = [], aTableRange = [];
    public string _id = "";
    public decimal[] aWinningAmount = [];

    /// <summary>A bonus that goes with a table, as an amount or a share.</summary>
    public struct TableBonus
    {
        public decimal nValue;
        public string eValueType;
    }
}

/// <summary>The tax deducted at source from a win.</summary>
public sealed class TDSInfo
{
    public string _id = "", iUserId = "";
    public decimal nWinningAmount, nTdsPercentage, nRackPercentage, nBaseAmount;
}
