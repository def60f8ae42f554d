namespace Kestrune.Server;

/// <summary>One request and the world in which it is answered.</summary>
internal sealed class Call(
    HttpRequest request,
    string body,
    Database database,
    GameTables tables,
    Random random,
    DateTimeOffset now,
    PasswordWork passwords)
{
    /// <summary>The reply of a call that has nothing to tell but its success.</summary>
    public static readonly TCodeReply Done = new() { code = 0 };

    private const string BearerPrefix = "Bearer ";

    private Player? _player;

    public HttpRequest Request => request;

    public GameTables Tables => tables;

    public Random Random => random;

    public DateTimeOffset Now => now;

    public long UnixNow => now.ToUnixTimeSeconds();

    public AccountStore Accounts => new(database);

    public RankingStore Rankings => new(database);

    public ReceiptStore Receipts => new(database, PlayerId);

    /// <summary>The token's player. No id in a body ever chooses whom a call acts on.</summary>
    public long PlayerId { get; private set; }

    /// <summary>The digest of the token that authorised the call; empty before that.</summary>
    public string TokenDigest { get; private set; } = "";

    public Player Player => _player ?? throw new InvalidOperationException("The call is not authorised.");

    public Slot Slot => Player.Slots[Player.CurrentSlot] ?? throw Refusal.NotNow("No protagonist is chosen yet.");

    /// <summary>Worked out outside the database's lock, so that a login holds up no other call.</summary>
    public PasswordWork Passwords => passwords;

    public T Read<T>() =>
        WireJson.TryDecode(body, out T? value) ? value : throw Refusal.Invalid("The body is not what this call takes.");

    public void Authorise()
    {
        var header = request.Headers.Authorization.ToString();
        var token = header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..] : "";
        TokenDigest = Secrets.Digest(token);
        ActAs(Accounts.FindTokenOwner(TokenDigest, UnixNow)
            ?? throw Refusal.Http(StatusCodes.Status401Unauthorized, "The token is missing, unknown or expired."));

        // Its use shows that the reply which brought this token arrived.
        Accounts.RetireReplacedBy(TokenDigest);
    }

    public void ActAs(long playerId)
    {
        PlayerId = playerId;
        _player = Accounts.LoadPlayer(playerId);
    }

    public void SavePlayer()
    {
        if (_player is not null)
        {
            Accounts.SavePlayer(PlayerId, _player);
        }
    }
}
