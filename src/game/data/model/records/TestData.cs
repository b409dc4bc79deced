namespace Mantis.Game;

/// <summary>A sample scene parameter, which the developer's test dialog logs.</summary>
public sealed class TestData
{
    public int a;
    public string b = "";
    public List<int> list = [];
    public Dictionary<string, string> dir = [];
}
