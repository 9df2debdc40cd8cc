using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Strutnova.Desktop;

/// <summary>
/// Finds the generic code that a method calls with its type arguments filled in (a list of tuples, a nullable of an enum, a helper
/// of the physics over its contact records) and compiles it. Such code exists only once something names its arguments, so a walk
/// over an assembly's types never meets it, and the song's steps compiled it at its first call: most of what they still compiled.
/// One of these serves one thread.
/// </summary>
internal sealed class CalledGenerics : IDisposable
{
    // What the code called calls in turn is followed this far: a list's Add, then its growing, then its new capacity.
    private const int Depth = 4;

    // A call names filled-in arguments only through a method's spec, or a reference to a method of a generic type's spec: a
    // method defined in the caller's module, or referred to on a plain type, has none.
    private const int DefinitionTable = 0x06;
    private const int ReferenceTable = 0x0a;
    private const int SpecTable = 0x2b;

    private const BindingFlags Overrides = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    private readonly HashSet<MethodBase> prepared = [];
    private readonly List<int>[] tokensAt = [.. Enumerable.Range(0, Depth + 1).Select(_ => new List<int>())];
    private readonly Dictionary<Module, (PEReader File, MetadataReader Reader)?> files = [];

    static CalledGenerics()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value < 0x100 ? OneByte : TwoByte)[value & 0xff] = code;
        }
    }

    /// <summary>Compiles what the method calls with type arguments, and what that calls, once for each.</summary>
    public void Prepare(MethodBase caller) => Prepare(caller, caller.Module, Depth);

    public void Dispose()
    {
        foreach (var file in files.Values)
        {
            file?.File.Dispose();
        }
    }

    /// <summary>The tokens of the methods that the body calls, makes an object with or takes the address of.</summary>
    internal static void MethodTokens(ReadOnlySpan<byte> body, List<int> tokens)
    {
        tokens.Clear();
        for (var at = 0; at < body.Length;)
        {
            var code = body[at] == 0xfe && at + 1 < body.Length ? TwoByte[body[++at]] : OneByte[body[at]];
            at++;
            var operand = body.Length - at;
            switch (code.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineSwitch when operand >= 4:
                    at += 4 + (4 * BinaryPrimitives.ReadInt32LittleEndian(body[at..]));
                    break;
                case OperandType.InlineMethod when operand >= 4:
                    tokens.Add(BinaryPrimitives.ReadInt32LittleEndian(body[at..]));
                    at += 4;
                    break;
                default:
                    at += 4;
                    break;
            }
        }
    }

    private void Prepare(MethodBase caller, Module home, int depth)
    {
        var module = caller.Module;
        var tokens = tokensAt[depth];
        if (!ReadBody(caller, tokens))
        {
            return;
        }

        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        foreach (var token in tokens)
        {
            if (!MayFillIn(module, token))
            {
                continue;
            }

            MethodBase? callee;
            try
            {
                callee = module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception)
            {
                continue;
            }

            if (callee is null || !IsFilledIn(callee) || !prepared.Add(callee))
            {
                continue;
            }

            // Code that was ready already, such as the runtime's own shared code for classes, has what it calls ready too.
            if (Compile(callee) && depth > 1)
            {
                Prepare(callee, home, depth - 1);
            }

            // An object of the assembly's own made here is then called through its base or an interface, whose methods name
            // nothing filled in. The runtime's own collections are left out: they implement many interfaces, and are seldom
            // called through them.
            if (callee is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true } made } && made.Module == home)
            {
                foreach (var method in made.GetMethods(Overrides).Where(method => method.IsVirtual && prepared.Add(method)))
                {
                    Compile(method);
                }
            }
        }
    }

    // The methods of the module's own file are read where the file is mapped; reflection would copy each body and its locals.
    private unsafe bool ReadBody(MethodBase method, List<int> tokens)
    {
        try
        {
            if (FileOf(method.Module) is var (file, reader) && method.MetadataToken >>> 24 == DefinitionTable)
            {
                var definition = reader.GetMethodDefinition(MetadataTokens.MethodDefinitionHandle(method.MetadataToken & 0xffffff));
                if (definition.RelativeVirtualAddress == 0)
                {
                    return false;
                }

                var body = file.GetMethodBody(definition.RelativeVirtualAddress).GetILReader();
                MethodTokens(new ReadOnlySpan<byte>(body.StartPointer, body.Length), tokens);
                return true;
            }

            if (method.GetMethodBody()?.GetILAsByteArray() is not { } copied)
            {
                return false;
            }

            MethodTokens(copied, tokens);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private bool MayFillIn(Module module, int token)
    {
        var table = token >>> 24;
        if (table == SpecTable)
        {
            return true;
        }

        if (table != ReferenceTable)
        {
            return false;
        }

        var file = FileOf(module);
        if (file is null)
        {
            return true;
        }

        var reference = file.Value.Reader.GetMemberReference(MetadataTokens.MemberReferenceHandle(token & 0xffffff));
        return reference.Parent.Kind == HandleKind.TypeSpecification;
    }

    private (PEReader File, MetadataReader Reader)? FileOf(Module module)
    {
        if (!files.TryGetValue(module, out var file))
        {
            file = Open(module);
            files[module] = file;
        }

        return file;
    }

    // Without its file the module's references are all resolved, which is slower but finds the same.
    private static (PEReader, MetadataReader)? Open(Module module)
    {
        try
        {
            if (module.Assembly.Location is not { Length: > 0 } path)
            {
                return null;
            }

            var file = new PEReader(File.OpenRead(path));
            return (file, file.GetMetadataReader());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return null;
        }
    }

    private static bool IsFilledIn(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    /// <summary>Whether the compiler had anything to do for it.</summary>
    private static bool Compile(MethodBase method)
    {
        var type = method.DeclaringType!;
        RuntimeTypeHandle[] arguments =
        [
            .. (type.IsConstructedGenericType ? type.GetGenericArguments() : []).Select(argument => argument.TypeHandle),
            .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(argument => argument.TypeHandle),
        ];
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        try
        {
            // A virtual method's entry point has to exist before it can be prepared: see the precompiler.
            if (method.IsVirtual)
            {
                _ = method.MethodHandle.GetFunctionPointer();
            }

            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);

            // Compiled, not run: the first use of the type still runs it where it always did.
            if (type.IsConstructedGenericType && type.TypeInitializer is { } initializer)
            {
                RuntimeHelpers.PrepareMethod(initializer.MethodHandle, arguments[..type.GetGenericArguments().Length]);
            }
        }
        catch (Exception)
        {
            // Code that cannot be compiled here may never be needed; if it is, it fails where the game can report it.
        }

        return JitInfo.GetCompiledMethodCount(currentThread: true) > compiled;
    }
}
