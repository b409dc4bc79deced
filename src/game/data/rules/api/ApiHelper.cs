namespace Mantis.Game;

/// <summary>One operation per player action: it refuses with a toast, or changes the record and calls back.</summary>
/// <remarks>Callbacks are optional, run before the operation returns, and get an <see cref="ApiResult"/> first.</remarks>
public static partial class ApiHelper
{
    static UserModel User => UserModel.Instance;

    static void Toast(string text) => DialogManager.Instance.AddTipDialog(text);

    static void Emit(string route) => MessageManager.Instance.EmitMessage(route);

    /// <summary>Refuses, with its toast, when there is a reason to.</summary>
    static bool Refuses(string? reason, Action<int>? callBack)
    {
        if (reason is not null)
            Refuse(reason, callBack);
        return reason is not null;
    }

    static void Refuse(string? toast, Action<int>? callBack)
    {
        if (toast is not null)
            Toast(toast);
        callBack?.Invoke(ApiResult.Refused);
    }

    static void Refuse<T>(string? toast, Action<int, T>? callBack, T payload) =>
        Refuse(toast, code => callBack?.Invoke(code, payload));
}
