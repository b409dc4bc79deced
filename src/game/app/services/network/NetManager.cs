using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mantis.Game;

/// <summary>A JSON client over HTTP. Each request ends in exactly one callback, in a later frame.</summary>
public sealed class NetManager : Manager<NetManager>
{
    /// <summary>Seconds.</summary>
    public const int Timeout = 10;

    /// <summary>Bytes. The service's answers are a few hundred bytes; anything longer is not one of them.</summary>
    public const int MaxAnswerBytes = 256 * 1024;

    /// <summary>Characters of an answer that a log line shows.</summary>
    const int LoggedAnswerLength = 500;

    static readonly string TooLong = $"The answer is longer than {MaxAnswerBytes} bytes.";

    HttpClient? mClient;

    public void Post(
        string url,
        object body,
        Action<JsonObject?>? success = null,
        Action<string>? fail = null
    )
    {
        var json = JsonSerializer.SerializeToNode(body, Payload.JsonOptions)!;
        Log.Debug($"请求地址:{url}");
        // The values can be a player's name, phone and address.
        Log.Debug($"请求的数据：{string.Join(",", (json as JsonObject ?? []).Select(field => field.Key))}");
        var bytes = JsonSerializer.SerializeToUtf8Bytes(json, Payload.JsonOptions);
        StartRoutine(
            Request(new(HttpMethod.Post, url, "application/json;charset=utf-8", bytes), success, fail)
        );
    }

    public void Get(string url, Action<JsonNode?>? success = null, Action<string>? fail = null) =>
        StartRoutine(Request(new(HttpMethod.Get, url, "application/json", []), success, fail));

    protected override void OnDestroy() => mClient?.Dispose();

    IEnumerator Request<T>(Call call, Action<T?>? success, Action<string>? fail)
        where T : JsonNode
    {
        // Redirects are not followed: a request and its device id go to the configured server or nowhere.
        var client = mClient ??= new HttpClient(
            new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }
        )
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(Timeout), Time.Clock);
        var transfer = Task.Run(() => Transfer(client, call, timeout.Token));
        do yield return null;
        while (!transfer.IsCompleted);

        var (text, error) = transfer.Result;
        T? answer = null;
        if ((error ?? Read(text, out answer)) is { } failure)
        {
            Log.Error($"{failure}\n{Excerpt(text)}");
            fail?.Invoke(failure);
        }
        else
            success?.Invoke(answer);
    }

    static async Task<(string Text, string? Error)> Transfer(
        HttpClient client,
        Call call,
        CancellationToken timeout
    )
    {
        try
        {
            using var request = new HttpRequestMessage(call.Method, call.Url)
            {
                Content = new ByteArrayContent(call.Body),
            };
            request.Content.Headers.TryAddWithoutValidation("Content-Type", call.ContentType);
            // The whole answer is read here, within the timeout and up to the client's limit.
            using var response = await client.SendAsync(request, timeout);
            var error = response.IsSuccessStatusCode
                ? null
                : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return (await response.Content.ReadAsStringAsync(timeout), error);
        }
        catch (HttpRequestException exception)
            when (exception.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return ("", TooLong);
        }
        catch (Exception exception)
        {
            return ("", timeout.IsCancellationRequested ? "Request timeout" : exception.Message);
        }
    }

    /// <summary>The start of an answer, short enough for a log line.</summary>
    static string Excerpt(string text) =>
        text.Length <= LoggedAnswerLength
            ? text
            : $"{text[..LoggedAnswerLength]}… ({text.Length} characters)";

    /// <returns>What is wrong with the text, or null.</returns>
    static string? Read<T>(string text, out T? answer)
        where T : JsonNode
    {
        Log.Debug($"返回数据：{Excerpt(text)}");
        answer = null;
        try
        {
            // Nodes are decoded lazily; writing them out makes a bad key or text fail here, not in a callback.
            var node = string.IsNullOrWhiteSpace(text)
                ? null
                : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            node?.ToJsonString();
            answer = (T?)node;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or InvalidCastException)
        {
            return $"The answer is not the expected JSON: {exception.Message}";
        }
        if (answer is null)
            Log.Warning("数据为空");
        return null;
    }

    sealed record Call(HttpMethod Method, string Url, string ContentType, byte[] Body);
}
