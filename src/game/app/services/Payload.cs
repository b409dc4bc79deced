using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mantis.Game;

/// <summary>The named texts and numbers of a request, an event or a report, in the order they were added.</summary>
public sealed class Payload : OrderedDictionary<string, object>
{
    internal static readonly JsonSerializerOptions JsonOptions = new()
    {
        // Leaves Chinese text readable; the JSON is never placed in a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);
}
