namespace Kestrune.Playtest;

public enum NetworkFault
{
    None,

    /// <summary>The server never hears of the request.</summary>
    Refused,

    /// <summary>The answer is a 500, and the server has done nothing.</summary>
    ServerError,

    /// <summary>The answer is a 200 whose JSON holds only an error, and the server has done nothing.</summary>
    ErrorBody,

    /// <summary>The answer is a 200 of rubbish, and the server has done nothing.</summary>
    Unreadable,

    /// <summary>The server never hears of the request, and no answer comes until the run lets it go.</summary>
    Unanswered,

    /// <summary>The server acts, and the connection closes before its reply.</summary>
    Lost,

    /// <summary>The server acts, and its reply is held until the run lets it go.</summary>
    Late,

    /// <summary>The server acts, and its reply arrives as rubbish.</summary>
    Garbled,
}
