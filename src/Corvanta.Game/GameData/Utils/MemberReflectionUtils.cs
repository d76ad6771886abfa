using System.Linq.Expressions;

namespace Corvanta;

/// <summary>Names the field, property or method that an expression such as <c>dialog => dialog.quest</c> reaches.</summary>
public static class MemberReflectionUtils
{
    public static string GetMemberName<T>(Expression<Func<T, object?>>? expression)
    {
        var body = expression?.Body ?? throw new ArgumentException("The expression cannot be null.");
        return (body is UnaryExpression conversion ? conversion.Operand : body) switch
        {
            MemberExpression access => access.Member.Name,
            MethodCallExpression call => call.Method.Name,
            _ => throw new ArgumentException("Invalid expression"),
        };
    }
}
