/*
 * Builds the operator's commands (serve, add-operator, get and set) and runs the chosen one
 * against the database in the --data folder. Each action hands an async job to WithBackend, which
 * opens the backend, probes it with one read, runs the job and closes the backend afterwards. get
 * and set go through Send, which makes a single request with the owner's rights. A job's result is
 * the process's exit code: 0 for success, or 1 from Fail, which also prints the reason.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>The operator's command line. Every command works on a data folder, also while a server is running on it.</summary>
static class Commands
{
    /// <summary>A player who has not come back for this long signs in again.</summary>
    static readonly TimeSpan TokenIdleLimit = TimeSpan.FromDays(30);

    /// <summary>
    /// One option object is added to all four commands, so WithBackend can look up the folder
    /// without knowing which command was parsed.
    /// </summary>
    static readonly Option<string> Data = new("--data") { Description = "The folder of the database.", HelpName = "DIR", Required = true };

    public static RootCommand Create() => new("The shared server of Ravodozevod.") { Serve(), AddOperator(), Get(), Set() };

    static Command Serve()
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to serve. Plain http is for loopback only.",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5180",
        };
        var certificate =
            new Option<string>("--certificate") { Description = "For https: the certificate chain, as PEM.", HelpName = "FILE" };
        var key = new Option<string>("--key") { Description = "For https: the private key, as PEM.", HelpName = "FILE" };
        var command = new Command("serve", "Serves players until it is stopped.") { Data, listen, certificate, key };
        command.SetAction((parsed, stop) => WithBackend(parsed, mayCreate: true, async backend =>
        {
            try
            {
                // Without --certificate, tls is null and --key is not looked at. With
                // --certificate alone, FromPem gets a null key file and takes the key from the
                // certificate's file.
                var tls = parsed.GetValue(certificate) is { } file ? ServerCertificate.FromPem(file, parsed.GetValue(key)) : null;
                // Runs to its end before the port opens, so no player's request competes with it.
                await Rehearsal.Run(backend);
                // Disposed of when this block ends, which is before WithBackend closes the backend
                // that the requests use.
                await using var server =
                    await GameServer.Start(backend, new Uri(parsed.GetRequiredValue(listen)), TimeProvider.System, tls);
                Console.WriteLine($"Listening on {server.Address}");
                await server.WaitForShutdown(stop);
                return 0;
            }
            catch (Exception error) when (error is ArgumentException or UriFormatException or IOException or CryptographicException
                or UnauthorizedAccessException or System.Net.Sockets.SocketException)
            {
                // A bad address, an unreadable PEM file or a port in use ends as one line and exit
                // code 1. Other exceptions go on up.
                return Fail(error.Message);
            }
        }));
        return command;
    }

    static Command AddOperator()
    {
        var name = new Argument<string>("NAME");
        var command = new Command("add-operator", "Makes an operator's account, and asks for its password.") { name, Data };
        // The password is asked for before the backend opens, so two that differ leave the folder
        // untouched.
        command.SetAction((parsed, _) => PasswordPrompt.Ask() is not { } password
            ? Task.FromResult(Fail("The two passwords differ."))
            : WithBackend(parsed, mayCreate: true, async backend =>
                (await backend.Accounts.AddOperator(parsed.GetRequiredValue(name), password)).Fault switch
                {
                    Fault.None => 0,
                    Fault.Taken => Fail("An account of that name exists."),
                    Fault.Invalid => Fail($"A name has {Account.MinNameLength} to {Account.MaxNameLength} characters, "
                        + $"and a password {Account.MinPasswordLength} to {Account.MaxPasswordLength}."),
                    var fault => Fail(Explain(fault)),
                }));
        return command;
    }

    static Command Get()
    {
        var path = new Argument<string>("PATH");
        var command = new Command("get", "Prints a node, such as _KIV_/Version, as JSON.") { path, Data };
        // The path is cut at each slash: _KIV_/Version becomes the keys _KIV_ and Version. A
        // leading or doubled slash yields an empty key.
        command.SetAction((parsed, _) => Send(parsed, DbRequest.Get(parsed.GetRequiredValue(path).Split('/'))));
        return command;
    }

    static Command Set()
    {
        Argument<string> path = new("PATH"), json = new("JSON");
        var command = new Command("set", "Replaces a node; null removes it.") { path, json, Data };
        command.SetAction((parsed, _) =>
        {
            try
            {
                // The JSON text null parses to a null reference, which is the value that removes
                // the node. An object that repeats a key, such as {"a":1,"a":2}, throws
                // JsonException and gets the message below.
                var value = JsonNode.Parse(parsed.GetRequiredValue(json), documentOptions: new() { AllowDuplicateProperties = false });
                // The task is returned without being awaited, so the catch covers the parsing and
                // not what fails later inside Send.
                return Send(parsed, DbRequest.Set(parsed.GetRequiredValue(path).Split('/'), value));
            }
            catch (JsonException)
            {
                return Task.FromResult(Fail("The value is not JSON. A text needs its quotes, as in '\"1.2.0\"'."));
            }
        });
        return command;
    }

    /// <summary>
    /// Passes mayCreate: false, so a mistyped folder gives an error instead of a new, empty
    /// database.
    /// </summary>
    static Task<int> Send(ParseResult parsed, DbRequest request) => WithBackend(parsed, mayCreate: false, async backend =>
    {
        var reply = await backend.Database.SendAsOwner(request);
        if (!reply.Ok)
            return Fail(Explain(reply.Fault));

        // Only a read prints. A null value is printed as the word null and still exits with 0.
        if (request.Operation == DbOperation.Get)
            Console.WriteLine(reply.Value?.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) ?? "null");
        return 0;
    });

    static async Task<int> WithBackend(ParseResult parsed, bool mayCreate, Func<LocalBackend, Task<int>> work)
    {
        string folder = parsed.GetRequiredValue(Data);
        if (!mayCreate && !File.Exists(Path.Combine(folder, LocalBackend.FileName)))
            return Fail($"There is no database in {folder}.");

        using var backend =
            new LocalBackend(folder, TimeProvider.System, StoreMode.Durable, error => Console.Error.WriteLine(error.Message))
            {
                TokenIdleLimit = TokenIdleLimit,
                CheckpointsApart = true,
            };
        // Only the outcome of this read matters, not the version: it shows whether the database
        // answers before the job begins.
        var probe = await backend.Database.SendAsOwner(DbRequest.Get(OnlineDbLayout.Version));
        // The job must be awaited here. Returning its task directly would dispose of the backend
        // while the job still runs.
        return probe.Ok ? await work(backend) : Fail(Explain(probe.Fault));
    }

    /// <summary>
    /// add-operator words Taken and Invalid itself, so those two texts here serve get, set and the
    /// probe.
    /// </summary>
    static string Explain(Fault fault) => fault switch
    {
        Fault.Invalid => "Refused: keys must not be empty, lists cannot be stored, and _KIV_/Version must stay a text such as \"1.2.0\".",
        Fault.Forbidden => "Refused: the database has no such root key.",
        Fault.Taken => "Refused: another player has that name.",
        _ => "The database cannot be used.",
    };

    /// <summary>
    /// Writes to standard error, so that the standard output of get holds nothing but JSON.
    /// </summary>
    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
