/*
 * Holds the signed-in player's profile, address, position, bank account and identity check as
 * plain mutable fields, with no checks of its own. Text starts as "" and arrays start empty, and a
 * new profile creates its own location and address, so a fresh object holds no nulls.
 */
namespace Corvane;

public sealed partial class GlobalSetting
{
    /// <summary>The signed-in player.</summary>
    public sealed class UserProfileInfo
    {
        public string _id = "";
        public string sUserName = "";
        public string sFirstName = "";
        public string sLastName = "";
        /// <summary>
        /// Decimal keeps fractions exact: 0.1 + 0.2 gives 0.3, which a float or double would not.
        /// </summary>
        public decimal nChips;
        public string sEmail = "";
        public string sMobile = "";
        public string eGender = "";
        public string dDob = "";
        public string sReferralCode = "";
        public string sReferralLink = "";
        public int VipPoints;
        public LocationInfo oLocation = new();
        public AddressInfo oAddress = new();
        public decimal nPracticeChips;
        public decimal nWithdrawable;
        public string sAvatar = "";
        public bool isEmailVerified;
        public bool isMobileVerified;
        public bool isVerified;
    }

    /// <summary>The player's postal address.</summary>
    public sealed class AddressInfo
    {
        public string _id = "";
        public string sAddressLine1 = "";
        public string sAddressLine2 = "";
        public string sLandMark = "";
        public string sState = "";
        public string sCity = "";
        /// <summary>
        /// Text despite its prefix, so a leading zero survives.
        /// </summary>
        public string nPinCode = "";
    }

    /// <summary>Where the player is.</summary>
    public sealed class LocationInfo
    {
        /// <summary>
        /// Empty until filled, so check the length before indexing.
        /// </summary>
        public float[] aCoordinates = [];
    }

    /// <summary>The account that withdrawals are paid into.</summary>
    public sealed class BankInfo
    {
        /// <summary>
        /// Secrets.Mask finds this by name: "sAccountNo":"123" is logged as "sAccountNo":"***". A
        /// renamed JSON member would escape the mask.
        /// </summary>
        public string sAccountNo = "";
        public string sIFSC = "";
        public string sAccountHolderName = "";
        public string sBankName = "";
    }

    /// <summary>How far the check of the player's identity has come.</summary>
    public sealed class KYC
    {
        public string _id = "";
        public string eState = "";
        public string[] aDocuments = [];
        public string sRejectReason = "";
        public string sDocumentName = "";
        /// <summary>
        /// Also masked in logs by its JSON name, as is sPanCardLink.
        /// </summary>
        public string sPanNumber = "";
        public string sPanCardLink = "";
    }
}
