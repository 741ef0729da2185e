/*
 * Names the channels under which requests go out and messages come in, and builds the table of
 * card names. Envelope chooses a request's headers by its channel, and SocketEventManager finds a
 * message's handler by the exact text, so a name that differs from the server's in one letter or
 * its case reaches nobody. The names are const because Envelope matches them as switch patterns,
 * which take only constants. CardList is indexed by 13 × suit + position: 0 is the two of clubs,
 * 12 its ace, since (12 + 1) % 13 + 1 = 1, 13 the two of diamonds and 51 the ace of spades.
 */
namespace Corvane;

/// <summary>The name of every channel of the game server's protocol, and of every card.</summary>
public static class PokerEvents
{
    /// <summary>
    /// Envelope adds an "accessToken" header only when one is stored in Prefs; without it the
    /// request has no "headers" member.
    /// </summary>
    public const string REGISTER = "auth/register";
    /// <summary>
    /// Goes out without a "headers" member, as ForgotPassword does, since Envelope returns null for
    /// both.
    /// </summary>
    public const string LOGIN = "auth/simpleLogin";
    /// <summary>
    /// Envelope sends AUTH_TOKEN as "verification" here, not as "authorization"; ResendOTP,
    /// VerifyForgotPassOTP and ResetPassword share that case.
    /// </summary>
    public const string VerifyOTP = "auth/verifyAuthCode";
    public const string ResendOTP = "auth/sendAuthCode";
    public const string ForgotPassword = "auth/forgotPassword";
    public const string VerifyForgotPassOTP = "auth/verifyPasswordAuthCode";
    public const string ResetPassword = "auth/resetPassword";
    /// <summary>
    /// SocketHandler asks for this whenever a socket opens outside the splash scene, and stores the
    /// token from a reply with code 200. It takes Envelope's default case, so the present
    /// AUTH_TOKEN goes along as "authorization".
    /// </summary>
    public const string RefreshToken = "auth/refreshToken";
    /// <summary>
    /// The "headers" member is present but is the empty text, as for GetSettings; that differs from
    /// LOGIN, where the member is missing.
    /// </summary>
    public const string SocialLogin = "auth/socialLogin";
    public const string ValidateReferralCode = "auth/validateReferralCode";

    public const string GetProfile = "profile/getProfile";
    public const string ResetProfile = "profile/reset";
    public const string EditProfile = "profile/editProfile";
    public const string EditEmail = "profile/editEmail";
    public const string RequestEmailEditCode = "profile/requestEmailEditCode";
    /// <summary>
    /// Carries two tokens: VERIFICATION_TOKEN as "verification" and AUTH_TOKEN as "authorization".
    /// The other profile channels take the default case and send only the latter unless the caller
    /// passes a verification.
    /// </summary>
    public const string VerifyEmail = "profile/verifyEmail";
    /// <summary>
    /// Not the channel of GetSettings, though both end in "getSettings": this one is sent with the
    /// sign-in token, that one with empty headers.
    /// </summary>
    public const string GetProfileSetting = "profile/getSettings";
    public const string UpdateProfileSetting = "profile/updateSettings";
    public const string UpdatePushToken = "profile/updatePushToken";
    public const string ReloadChips = "profile/reloadChips";
    public const string ChangePassword = "profile/changePassword";

    public const string GetSettings = "settings/getSettings";
    /// <summary>
    /// Takes the default "authorization" header although GetSettings beside it does not: Envelope
    /// goes by the whole name, never by the part before the slash. A new channel also gets that
    /// header unless it is given a case of its own.
    /// </summary>
    public const string setDeviceInfo = "settings/setDeviceInfo";

    public const string AddBank = "bank/addBank";
    public const string ListBank = "bank/listBank";
    public const string DeleteBank = "bank/deleteBank";
    public const string SetBankPrimary = "bank/setBankPrimary";

    public const string ListDocument = "kyc/listDocuments";
    public const string AddDocument = "kyc/addDocument";
    public const string DeleteDocument = "kyc/deleteDocument";

    public const string ListTable = "prototypes/listTable";
    public const string JoinTable = "prototypes/joinTable";
    public const string ListTournaments = "prototypes/listTournament";
    public const string JoinTournament = "prototypes/joinTournament";
    public const string WithdrawTournament = "prototypes/withdrawTournament";
    public const string ListTournamentMembers = "prototypes/listTournamentMembers";
    public const string JoinSpinUp = "prototypes/joinSpinUp";
    public const string JoinMtt = "prototypes/joinMTT";
    public const string GetTournamentPrizeStructure = "prototypes/getTournamentPrizeStructure";
    public const string GetTournament = "prototypes/getTournament";
    public const string GetTournamentWinningStructure = "prototypes/getTournamentWinningStructure";
    public const string GetTournamentBlindStructure = "prototypes/getTournamentBlindStructure";
    public const string ObserveTournament = "prototypes/observeTournament";
    public const string GetTournamentTables = "prototypes/getTournamentTables";
    public const string GetTournamentWinners = "prototypes/getTournamentWinners";

    public const string TournamentReSpinUp = "game/tournamentReSpinUp";
    public const string ReBuy = "game/reBuy";
    public const string AddOn = "game/addOn";
    public const string LeaveTournamentTable = "game/leaveTournamentTable";
    public const string GetLevelTimeout = "game/getLevelTimeout";
    /// <summary>
    /// Link.Send drops a bet, like any request, when the socket is not open and reports nothing to
    /// the caller, so a screen that must know has to check Link.IsOpen or use RequestInOrder, which
    /// returns false.
    /// </summary>
    public const string ActionBet = "game/bet";
    public const string ActionCheck = "game/check";
    public const string ActionCall = "game/call";
    public const string ActionAllin = "game/allIn";
    public const string ActionFold = "game/fold";
    public const string ActionRaise = "game/raise";
    public const string GameLogs = "game/logs";
    public const string GameRefresh = "game/refresh";
    public const string GameStandup = "game/standup";
    public const string LeaveTable = "game/leaveTable";
    public const string TakeSeat = "game/takeSeat";
    public const string CreditChips = "game/creditChips";
    public const string ConfirmHand = "game/confirmHand";

    public const string BuyChipsCashFree = "transaction/buyChipsCashFree";
    public const string WithdrawAmount = "transaction/withdrawAmount";
    public const string ListTransaction = "transaction/listTransaction";

    public const string ListPromoCode = "promocode/list";
    /// <summary>
    /// A token in the reply's headers is read through Envelope's Verification, and can be passed as
    /// the verification argument of a later request, where it is added beside "authorization".
    /// </summary>
    public const string ValidatePromoCode = "promocode/validate";

    public const string ListStore = "store/list";
    /// <summary>
    /// The same text as ListStore, so both are one channel: listening under either name replaces
    /// the handler set under the other, and ordered requests under both stand in one line.
    /// </summary>
    public const string storeList = "store/list";

    public const string BonusList = "bonus/list";

    public const string RedeemBonus = "vip/redeemBonus";

    public const string BannerList = "banner/list";

    public const string reportAProblem = "report/save";

    public const string messagesList = "message/list";

    public const string MyClub = "club/myClubs";
    public const string JoinClub = "club/joinClub";
    public const string PendingClub = "club/pendingClubs";
    /// <summary>
    /// Separate from ListTable, so the club's list and the general one can each have a handler at
    /// the same time.
    /// </summary>
    public const string ClubListTable = "club/listTables";
    public const string GetMyClub = "club/getClub";
    public const string ClubDeposit = "club/deposit";
    public const string ClubWithdraw = "club/withdraw";
    public const string ClubWithdrawList = "club/withdrawList";
    public const string ClubDepositList = "club/depositList";
    public const string ClubJoinTable = "club/joinTable";
    public const string ClubLeave = "club/leaveClub";
    public const string ClubCancelTransaction = "club/cancelTransaction";
    public const string ClubInfo = "club/clubInfo";

    // Pushes: the server sends these unasked.
    public const string ResForceCheckout = "resForceCheckout";
    /// <summary>
    /// Arrives from the server like the other pushes, despite its "req" prefix.
    /// </summary>
    public const string ReqForceLogout = "reqForceLogout";
    public const string ResRestrictedLocation = "resRestrictedLocation";
    public const string ResChipsUpdate = "resChipsUpdate";
    /// <summary>
    /// A channel has one handler: if a second component listens here, the first hears no more, and
    /// is not put back when the second is destroyed.
    /// </summary>
    public const string ResGameState = "resGameState";
    public const string ResPlayerJoined = "resPlayerJoined";
    public const string ResHighCards = "resHighCards";
    public const string ResPot = "resPot";
    public const string ResSmallBlind = "resSmallBlind";
    public const string ResBigBlind = "resBigBlind";
    /// <summary>
    /// A push that comes while its channel has no handler is dropped, not kept for a later
    /// listener, so a screen must listen before the push can arrive.
    /// </summary>
    public const string ResHoleCards = "resHoleCards";
    public const string ResCommunityCards = "resCommunityCards";
    public const string ResPlayerTurn = "resPlayerTurn";
    public const string ResAction = "resAction";
    public const string ResShowdown = "resShowdown";
    public const string ResParticipantUpdate = "resParticipantUpdate";
    public const string ResTableUpdate = "resTableUpdate";
    /// <summary>
    /// Distinct from the request channel CreditChips: the reply to a request comes under the
    /// request's own name, so a handler on one does not hear the other. The same holds for
    /// ResStandup and GameStandup, and for ResTakeSeat and TakeSeat.
    /// </summary>
    public const string ResCreditChips = "resCreditChips";
    public const string ResStandup = "resStandup";
    public const string ResPlayerLeft = "resPlayerLeft";
    public const string resPotRefund = "resPotRefund";
    public const string ResTakeSeat = "resTakeSeat";
    public const string ResSpinUp = "resSpinUp";
    public const string ResReSpinUp = "resReSpinUp";
    public const string ResLevelUp = "resLevelUp";
    public const string ResDeclareTournamentWinner = "resDeclareTournamentWinner";
    public const string ResDeclareMTTWinner = "resDeclareMTTWinner";
    public const string ResEliminateParticipant = "resEliminateParticipant";
    public const string ResCancelTournament = "resCancelTournament";
    public const string ResReBuyOption = "resReBuyOption";
    public const string ResAddOnOption = "resAddOnOption";
    public const string ResBreakOption = "resBreakOption";
    public const string ResSwitchTable = "resSwitchTable";
    public const string ResAnnouncement = "resAnnouncement";
    public const string ResTopUp = "resTopUp";
    /// <summary>
    /// RemoveAllListener clears the handlers of pushes too, and KeepPlaces restores only channels
    /// with requests in line, so a push has to be listened for again afterwards.
    /// </summary>
    public const string ResMaintenance = "resMaintenance";
    public const string ResCards = "resCards";
    public const string ResPlayerHand = "resPlayerHand";

    /// <summary>
    /// Card names by the server's card number: clubs, diamonds, hearts, spades, each from the two up to the ace, which is
    /// written 1. Club names end with the invisible U+FE0E, so test a suit with Contains.
    /// </summary>
    public static readonly IReadOnlyList<string> CardList = [.. new[] { "c\uFE0E", "d", "h", "s" }
        .SelectMany(suit => Enumerable.Range(0, 13).Select(position => $"{(position + 1) % 13 + 1}_{suit}"))];
}
