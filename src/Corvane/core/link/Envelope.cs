namespace Corvane;

/// <summary>Builds the requests of the protocol, and reads the members that every reply and push has.</summary>
public static class Envelope
{
    /// <summary>A request with the headers that its channel calls for. Without a body, "body" is the empty text.</summary>
    /// <param name="verification">A promo code's token, sent beside the sign-in token.</param>
    public static Json Build(string channel, Json? body = null, string verification = "")
    {
        var envelope = new Json { ["channel"] = channel, ["body"] = body ?? "" };
        if (HeadersFor(channel) is { } headers)
            envelope["headers"] = headers;
        if (verification != "")
            envelope["headers"]["verification"] = verification;
        return envelope;
    }

    static Json? HeadersFor(string channel)
    {
        var state = GS.Instance;
        switch (channel)
        {
            case PokerEvents.LOGIN or PokerEvents.ForgotPassword:
                return null;
            case PokerEvents.GetSettings or PokerEvents.SocialLogin:
                return "";
            case PokerEvents.REGISTER:
                return Prefs.AccessToken.Value is { Length: > 0 } token ? new Json { ["accessToken"] = token } : (Json?)null;
            case PokerEvents.VerifyOTP or PokerEvents.VerifyForgotPassOTP or PokerEvents.ResendOTP or PokerEvents.ResetPassword:
                return new Json { ["verification"] = state.AUTH_TOKEN };
            case PokerEvents.VerifyEmail:
                return new Json { ["verification"] = state.VERIFICATION_TOKEN, ["authorization"] = state.AUTH_TOKEN };
            default:
                return new Json { ["authorization"] = state.AUTH_TOKEN };
        }
    }

    extension(Json reply)
    {
        public int Code => reply["code"].Int;

        public bool IsOk => reply.Code == 200;

        public string Message => reply["message"].Text;

        /// <summary>Whether the reply holds neither a verdict nor a word for the player: what was asked stays unknown.</summary>
        public bool SaysNothing => reply.Code == 0 && reply.Message == "";

        public Json Data => reply["data"];

        /// <summary>The token under which a one-time password or a promo code is presented later, or "".</summary>
        public string Verification => reply["headers"]["verification"].Text;

        /// <summary>Whether the reply is a failure; if it is, the error notice is shown under <paramref name="title"/>.</summary>
        public bool Failed(string title)
        {
            if (!reply.IsOk)
                Notice.Error(title, reply);
            return !reply.IsOk;
        }

        /// <summary><c>Failed</c> for a request behind the busy overlay, which gives way to the error notice.</summary>
        public bool Refused(string title)
        {
            if (!reply.IsOk)
                Preloader.Instance.Hide();
            return reply.Failed(title);
        }
    }
}
