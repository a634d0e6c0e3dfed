using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Hosting;

/// <summary>What is served at which address: the scripts under the release folder, and the pages at the root.</summary>
internal sealed class Site(Dispatcher dispatcher, ErrorLog errors)
{
    private const string ScriptFolder = "/01_zuv/1000_release/";
    private const string ScriptExtension = ".php";

    public Task Serve(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (HttpMethods.IsPost(http.Request.Method) && ScriptAt(path) is { } script)
        {
            return RunScript(script, http);
        }

        if (HttpMethods.IsGet(http.Request.Method) && ContentTypeOfPage(path) is { } type && Embedded.Find(path[1..]) is { } page)
        {
            return Send(http.Response, type, page);
        }

        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    private Script? ScriptAt(string path) =>
        path.StartsWith(ScriptFolder, StringComparison.Ordinal) && path.EndsWith(ScriptExtension, StringComparison.Ordinal)
            ? dispatcher.Scripts.Find(path[ScriptFolder.Length..^ScriptExtension.Length])
            : null;

    private static string? ContentTypeOfPage(string path) => Path.GetExtension(path) switch
    {
        ".html" => "text/html",
        ".css" => "text/css",
        _ => null,
    };

    private async Task RunScript(Script script, HttpContext http)
    {
        var form = await ReadForm(http.Request);
        byte[] reply;
        try
        {
            reply = dispatcher.Run(script, form);
        }
        catch (SqliteException fault) when (AccountStore.IsStorageFault(fault))
        {
            // Locked by another program, a full disk, a read-only or damaged file: nothing was changed, and the player may try again.
            // Only a full disk is theirs to mend, so they are told what it is.
            errors.Report(http.Request.Path, fault);
            var full = fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL;
            if (full)
            {
                errors.Tell($"The disk that holds the saved accounts in {errors.Directory} is full: nothing can be saved until there is room on it.");
            }

            reply = new Reply(full ? Message.DiskFull : Message.CantPlay).ToJson();
        }
        catch (Exception bug)
        {
            // The details are for the log; a peer learns only that the request failed.
            errors.Report(http.Request.Path, bug);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        await Send(http.Response, "application/json", reply);
    }

    /// <summary>A body that is no form reads as an empty one, so that the script refuses it like any other missing field.</summary>
    private static async Task<Form> ReadForm(HttpRequest request)
    {
        try
        {
            return new Form(request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return new Form(FormCollection.Empty);
        }
    }

    private static async Task Send(HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = $"{contentType}; charset=utf-8";
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
