using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Strutnova.Workbench;

/// <summary>
/// A facade keeps the public names that callers know and hands each on to the part that now does the work. Such a member holds
/// no state of its own: its body is one call, read or assignment through another object, with nothing weighed on the way. The
/// lines of a type's own state are its lines less those of its forwarding members (with their comments).
/// </summary>
internal static class ForwardingMembers
{
    /// <summary>The lines that the forwarding members of the type so named take in one of its files.</summary>
    public static int Lines(string text, string typeName)
    {
        var tree = CSharpSyntaxTree.ParseText(text);
        var lines = 0;
        foreach (var type in tree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>().Where(type => type.Identifier.Text == typeName))
        {
            foreach (var member in type.Members.Where(IsForwarding))
            {
                // From the blank line that parts it from the member before, through its comments, to its end.
                var span = tree.GetLineSpan(member.FullSpan);
                lines += tree.GetLineSpan(member.Span).EndLinePosition.Line - span.StartLinePosition.Line + 1;
            }
        }

        return lines;
    }

    /// <summary>How many forwarding members the type so named declares in one of its files.</summary>
    public static int Count(string text, string typeName) => CSharpSyntaxTree.ParseText(text).GetRoot().DescendantNodes()
        .OfType<TypeDeclarationSyntax>()
        .Where(type => type.Identifier.Text == typeName)
        .Sum(type => type.Members.Count(IsForwarding));

    public static bool IsForwarding(MemberDeclarationSyntax member) => member switch
    {
        PropertyDeclarationSyntax { Initializer: null } property => property.ExpressionBody is { } body
            ? Forwards(body.Expression)
            : property.AccessorList is { } accessors && Accessors(accessors),
        IndexerDeclarationSyntax indexer => indexer.ExpressionBody is { } body
            ? Forwards(body.Expression)
            : indexer.AccessorList is { } accessors && Accessors(accessors),
        EventDeclarationSyntax { AccessorList: { } accessors } => Accessors(accessors),
        MethodDeclarationSyntax method => Body(method.ExpressionBody, method.Body),
        _ => false,
    };

    private static bool Accessors(AccessorListSyntax accessors) =>
        accessors.Accessors.Count > 0 && accessors.Accessors.All(accessor => Body(accessor.ExpressionBody, accessor.Body));

    private static bool Body(ArrowExpressionClauseSyntax? arrow, BlockSyntax? block) => arrow is not null
        ? Forwards(arrow.Expression)
        : block is { Statements: [var only] } && only switch
        {
            ReturnStatementSyntax { Expression: { } value } => Forwards(value),
            ExpressionStatementSyntax statement => Forwards(statement.Expression),
            _ => false,
        };

    /// <summary>One call, read or assignment through another object, whose arguments are plain values.</summary>
    private static bool Forwards(ExpressionSyntax expression) => expression switch
    {
        PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.SuppressNullableWarningExpression } bang => Forwards(bang.Operand),
        AssignmentExpressionSyntax assignment => Through(assignment.Left) && Plain(assignment.Right),
        InvocationExpressionSyntax call => Through(call.Expression) && call.ArgumentList.Arguments.All(argument => Plain(argument.Expression)),
        _ => Through(expression),
    };

    /// <summary>A member reached through another object or type: at least two names, and not only a field of this one.</summary>
    private static bool Through(ExpressionSyntax expression)
    {
        var names = 0;
        var node = expression;
        while (true)
        {
            switch (node)
            {
                case MemberAccessExpressionSyntax access:
                    names++;
                    node = access.Expression;
                    continue;
                case ConditionalAccessExpressionSyntax conditional:
                    names += conditional.WhenNotNull is MemberBindingExpressionSyntax ? 1 : Through(conditional.WhenNotNull) ? 2 : -100;
                    node = conditional.Expression;
                    continue;
                case PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.SuppressNullableWarningExpression } bang:
                    node = bang.Operand;
                    continue;
                case InvocationExpressionSyntax call when call.ArgumentList.Arguments.All(argument => Plain(argument.Expression)):
                    node = call.Expression;
                    continue;
                case ThisExpressionSyntax or BaseExpressionSyntax:
                    return names >= 2;
                case SimpleNameSyntax or PredefinedTypeSyntax or MemberBindingExpressionSyntax:
                    return names >= 1;
                default:
                    return false;
            }
        }
    }

    private static bool Plain(ExpressionSyntax expression) => expression is IdentifierNameSyntax or LiteralExpressionSyntax
        or DeclarationExpressionSyntax or DefaultExpressionSyntax || (expression is MemberAccessExpressionSyntax && Through(expression));
}
