namespace Mantis.Game;

/// <summary>The codes with which an operation calls back.</summary>
public static class ApiResult
{
    public const int Done = 0;
    public const int Refused = 10;
}
