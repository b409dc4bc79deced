using System.Reflection;

namespace Mantis.Game;

/// <summary>Calls instance methods and extension-style static methods alike.</summary>
public static class MethodInfoHelper
{
    public static void Run(MethodInfo methodInfo, object obj, params object?[] param)
    {
        if (methodInfo.IsStatic)
            methodInfo.Invoke(null, [obj, .. param]);
        else
            methodInfo.Invoke(obj, param);
    }
}
