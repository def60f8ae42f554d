/*
 * Turns one HTTP request into one JSON reply. The route is looked up first, then the body is read
 * whole, then the handler runs in a database transaction inside PasswordWork, which may run that
 * transaction again. The 200 reply is returned only after the transaction has ended, and a failure
 * becomes a status with a code and an error text. Requests share the database, tables and options,
 * while each run gets a Call of its own.
 */
using Microsoft.Data.Sqlite;

namespace Kestrune.Server;

/// <summary>Runs each request as one transaction and answers once that is on disk.</summary>
internal sealed class Dispatcher(Database database, GameTables tables, ServerOptions options)
{
    private const int SqliteFull = 13;

    private readonly Routes _routes = new(options.AccessCode);

    public async Task HandleAsync(HttpContext http)
    {
        var (status, reply) = await AnswerAsync(http.Request);
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(WireJson.Encode(reply));
    }

    private async Task<(int Status, object Reply)> AnswerAsync(HttpRequest request)
    {
        try
        {
            // An unknown call ends here with 404, before its body is read.
            var handler = _routes.Find(request.Method, request.Path.Value?.TrimStart('/') ?? "");

            // Kestrel holds a server of its own to the limit as the body comes; inside the process this holds it.
            if (request.ContentLength > LocalServer.MaxBodyBytes)
            {
                throw new BadHttpRequestException("The body is too large.", StatusCodes.Status413PayloadTooLarge);
            }

            // Read as JSON whatever the content type says: three of the game's calls send none.
            using var reader = new StreamReader(request.Body);
            var body = await reader.ReadToEndAsync();
            // Made outside the transaction, so that hashes worked out after one run are still
            // known to the next.
            var (passwords, wrote) = (new PasswordWork(), false);
            var reply = passwords.Run(() => database.InTransaction(() => Run(handler, request, body, passwords), out wrote));
            if (wrote)
            {
                options.Committed?.Invoke(request.Path);
            }

            return (StatusCodes.Status200OK, reply);
        }
        catch (Refusal refusal)
        {
            // A coded refusal has status 200, so there the caller learns of it from the code
            // alone.
            return (refusal.Status, new TCodeReply { code = refusal.Code, error = refusal.Message });
        }
        catch (BadHttpRequestException error)
        {
            // This type derives from IOException, which the last catch lets through, so it has to
            // be caught before that.
            return (error.StatusCode, new TCodeReply { code = error.StatusCode, error = error.Message });
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SqliteFull)
        {
            options.LogError($"{request.Method} {request.Path} failed: {error.Message}");
            return (StatusCodes.Status503ServiceUnavailable,
                new TCodeReply { code = TCodeReply.DiskFull, error = "The server's disk is full." });
        }
        catch (Exception error) when (error is not (IOException or OperationCanceledException))
        {
            options.LogError($"{request.Method} {request.Path} failed: {error}");
            var status = error is SqliteException
                ? StatusCodes.Status503ServiceUnavailable
                : StatusCodes.Status500InternalServerError;
            return (status, new TCodeReply { code = status, error = "The server could not complete the call." });
        }
    }

    private object Run(Func<Call, object> handler, HttpRequest request, string body, PasswordWork passwords)
    {
        var call = new Call(request, body, database, tables, options.Random, options.Clock.GetUtcNow(), passwords);
        var reply = handler(call);
        // Reached only when the handler returns, and still inside the transaction: a refusal or a
        // wanted hash skips the save.
        call.SavePlayer();
        return reply;
    }
}
