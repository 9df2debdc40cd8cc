using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Strutnova.Game;

namespace Strutnova.Workbench;

/// <summary>
/// The compiled game read as metadata: each top-level type with its folder and files, and every place where one type uses another.
/// The compiler has resolved every name by then, so nothing here guesses from spelling. What it copies as a value, a constant above
/// all, leaves no trace there: given the sources, <see cref="SourceUses"/> asks the compiler about those names.
/// </summary>
internal sealed class GameAssembly : IDisposable
{
    private const string SourceFolder = "Strutnova.Game/";
    private const string GeneratedFolder = "obj/";

    private static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    private readonly PEReader image;
    private readonly MetadataReaderProvider symbols;
    private readonly MetadataReader metadata;
    private readonly MetadataReader pdb;
    private readonly Dictionary<TypeDefinitionHandle, GameType> owners = [];
    private readonly List<TypeUse> uses = [];

    private GameAssembly(string path, string? sources)
    {
        image = new PEReader(File.OpenRead(path));
        metadata = image.GetMetadataReader();
        symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(path, ".pdb")));
        pdb = symbols.GetMetadataReader();
        FindOwners();
        foreach (var handle in metadata.TypeDefinitions)
        {
            CollectUses(handle);
        }

        if (sources is not null)
        {
            // A use that the compiled code shows in the same file is counted there already, at each of its places.
            var shown = uses.Select(use => (use.From, use.File, use.To)).ToHashSet();
            uses.AddRange(SourceUses.Find(owners.Values.Distinct().ToDictionary(type => type.Name), sources)
                .Where(use => !shown.Contains((use.From, use.File, use.To))));
        }
    }

    /// <summary>Every top-level type of the game.</summary>
    public IReadOnlyCollection<GameType> Types => owners.Values.Distinct().ToList();

    public IReadOnlyList<TypeUse> Uses => uses;

    /// <summary>Reads the game that this program was built with, and, given the repository, the uses that only its sources show.</summary>
    public static GameAssembly Load(string? repository = null) =>
        new(typeof(GameLauncher).Assembly.Location, repository is null ? null : Path.Combine(repository, "src", "Strutnova.Game"));

    public void Dispose()
    {
        symbols.Dispose();
        image.Dispose();
    }

    private void FindOwners()
    {
        Dictionary<TypeDefinitionHandle, GameType> topLevel = [];
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            // The compiler's own types, such as "<PrivateImplementationDetails>", belong to no folder.
            if (type.GetDeclaringType().IsNil && !metadata.GetString(type.Name).StartsWith('<'))
            {
                var all = FilesOf(handle).Distinct().Order(StringComparer.Ordinal).ToList();
                var files = all.Where(file => !file.StartsWith(GeneratedFolder, StringComparison.Ordinal)).ToList();
                if (all.Count > 0 && files.Count == 0)
                {
                    // Written by a source generator: it belongs to no folder of the game.
                    continue;
                }

                var name = metadata.GetString(type.Name);
                var space = metadata.GetString(type.Namespace);
                topLevel[handle] = new GameType(space.Length == 0 ? name : $"{space}.{name}", space, files);
            }
        }

        // A type without a body of code, such as an enum, has no file in the symbols: it takes the folder of its namespace.
        var folderOfNamespace = topLevel.Values.Where(type => type.Files.Count > 0)
            .GroupBy(type => type.Namespace)
            .ToDictionary(group => group.Key, group => group.GroupBy(type => type.Folder).MaxBy(folder => folder.Count())!.Key);
        foreach (var (handle, type) in topLevel)
        {
            owners[handle] = type.Files.Count > 0 ? type : type with { NamespaceFolder = folderOfNamespace.GetValueOrDefault(type.Namespace, "") };
        }

        foreach (var handle in metadata.TypeDefinitions)
        {
            var outer = handle;
            while (!metadata.GetTypeDefinition(outer).GetDeclaringType().IsNil)
            {
                outer = metadata.GetTypeDefinition(outer).GetDeclaringType();
            }

            if (owners.TryGetValue(outer, out var owner))
            {
                owners[handle] = owner;
            }
        }
    }

    private IEnumerable<string> FilesOf(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        foreach (var method in type.GetMethods())
        {
            if (FileOf(method) is { } file)
            {
                yield return file;
            }
        }

        foreach (var nested in type.GetNestedTypes())
        {
            foreach (var file in FilesOf(nested))
            {
                yield return file;
            }
        }

        // The compiler records the files of types that have no method bodies apart.
        foreach (var info in pdb.GetCustomDebugInformation(handle))
        {
            var entry = pdb.GetCustomDebugInformation(info);
            if (pdb.GetGuid(entry.Kind) == TypeDefinitionDocuments)
            {
                var blob = pdb.GetBlobReader(entry.Value);
                while (blob.RemainingBytes > 0)
                {
                    yield return Relative(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
                }
            }
        }
    }

    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private string? FileOf(MethodDefinitionHandle method)
    {
        var debug = pdb.GetMethodDebugInformation(method.ToDebugInformationHandle());
        if (!debug.Document.IsNil)
        {
            return Relative(debug.Document);
        }

        foreach (var point in debug.GetSequencePoints())
        {
            return Relative(point.Document);
        }

        return null;
    }

    private string Relative(DocumentHandle handle)
    {
        var path = pdb.GetString(pdb.GetDocument(handle).Name).Replace('\\', '/');
        var at = path.LastIndexOf(SourceFolder, StringComparison.Ordinal);
        return at < 0 ? path : path[(at + SourceFolder.Length)..];
    }

    private void CollectUses(TypeDefinitionHandle handle)
    {
        if (!owners.TryGetValue(handle, out var from))
        {
            return;
        }

        var type = metadata.GetTypeDefinition(handle);
        var file = from.Files.FirstOrDefault() ?? "";
        // Only the type that declares the member is read or written; the others are named, as type arguments.
        void Note(IEnumerable<TypeDefinitionHandle> targets, string at, Instruction? instruction = null)
        {
            foreach (var target in targets)
            {
                if (owners.TryGetValue(target, out var to) && to != from)
                {
                    uses.Add(instruction is { } done && target == done.DeclaringType
                        ? new TypeUse(from, at, to, done.Member, done.Kind, done.Yields)
                        : new TypeUse(from, at, to, instruction?.Member ?? "", UseKind.Names, []));
                }
            }
        }

        Note(TypesIn(type.BaseType), file);
        foreach (var implemented in type.GetInterfaceImplementations())
        {
            Note(TypesIn(metadata.GetInterfaceImplementation(implemented).Interface), file);
        }

        foreach (var fieldHandle in type.GetFields())
        {
            Note(metadata.GetFieldDefinition(fieldHandle).DecodeSignature(TypeCollector.Instance, null), file);
        }

        foreach (var propertyHandle in type.GetProperties())
        {
            var signature = metadata.GetPropertyDefinition(propertyHandle).DecodeSignature(TypeCollector.Instance, null);
            Note(signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(types => types)), file);
        }

        foreach (var attribute in type.GetCustomAttributes())
        {
            Note(TypesIn(metadata.GetCustomAttribute(attribute).Constructor), file);
        }

        foreach (var methodHandle in type.GetMethods())
        {
            var method = metadata.GetMethodDefinition(methodHandle);
            var at = FileOf(methodHandle) ?? file;
            var signature = method.DecodeSignature(TypeCollector.Instance, null);
            Note(signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(types => types)), at);
            if (method.RelativeVirtualAddress != 0)
            {
                ReadBody(methodHandle, image.GetMethodBody(method.RelativeVirtualAddress), at, Note);
            }
        }
    }

    private delegate void Noting(IEnumerable<TypeDefinitionHandle> targets, string at, Instruction? instruction);

    /// <summary>What one instruction does with the member that it names, and the game's types in the value that it yields.</summary>
    private sealed record Instruction(string Member, UseKind Kind, IReadOnlyList<GameType> Yields)
    {
        public TypeDefinitionHandle DeclaringType { get; init; }
    }

    private void ReadBody(MethodDefinitionHandle method, MethodBodyBlock body, string at, Noting note)
    {
        var methodName = metadata.GetString(metadata.GetMethodDefinition(method).Name);
        List<MethodDefinitionHandle> lambdas = [];
        var tiesLambdas = false;
        if (!body.LocalSignature.IsNil)
        {
            var locals = metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(TypeCollector.Instance, null);
            note(locals.SelectMany(types => types), at, null);
        }

        // The compiler's own event accessors combine delegates too, and so do the accessors that pass a handler on to another
        // event (an interface's event met explicitly is named after the interface, `Ns.IPort.add_Changed`); only the game's
        // subscriptions count.
        var accessor = methodName[(methodName.LastIndexOf('.') + 1)..];
        var isAccessor = accessor.StartsWith("add_", StringComparison.Ordinal) || accessor.StartsWith("remove_", StringComparison.Ordinal);
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            var code = first == 0xFE ? (ushort)(0xFE00 | il.ReadByte()) : first;
            var operand = Operands[code];
            switch (operand)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    var token = MetadataTokens.EntityHandle(il.ReadInt32());
                    var instruction = Describe(token, (ILOpCode)code);
                    if (!isAccessor && instruction.Kind is UseKind.Subscribes or UseKind.Unsubscribes)
                    {
                        changes.Add(new HandlerChange(at, instruction.Kind == UseKind.Subscribes) { In = method });
                    }

                    if ((ILOpCode)code == ILOpCode.Ldftn && LambdaOf(token) is { IsNil: false } lambda)
                    {
                        lambdas.Add(lambda);
                    }

                    if (instruction.Member is "Subscribe" or "SubscribeUntilDestroyed" && IsTiedToLife(token))
                    {
                        tiesLambdas = true;
                        TiedSubscriptions++;
                    }

                    note(TypesIn(token), at, instruction);
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    il.Offset += targets * sizeof(int);
                    break;
                default:
                    il.Offset += OperandSize(operand);
                    break;
            }
        }

        if (tiesLambdas)
        {
            TiedLambdas.UnionWith(lambdas);
        }
    }

    private readonly List<HandlerChange> changes = [];

    /// <summary>The lambdas that add and remove a handler for a behaviour's own subscription, which ends with its life.</summary>
    private HashSet<MethodDefinitionHandle> TiedLambdas { get; } = [];

    /// <summary>The calls of a behaviour's own subscription helper, whose subscriptions end with its life.</summary>
    public int TiedSubscriptions { get; private set; }

    /// <summary>
    /// Each place where a handler is added to or removed from a delegate by hand: outside the accessors that the compiler writes, and
    /// outside the lambdas handed to a behaviour's own subscription.
    /// </summary>
    public IEnumerable<HandlerChange> Subscriptions => changes.Where(change => !TiedLambdas.Contains(change.In));

    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>The member that an instruction names, and what it does with it.</summary>
    private Instruction Describe(EntityHandle token, ILOpCode code)
    {
        if (token.Kind == HandleKind.MethodSpecification)
        {
            return Describe(metadata.GetMethodSpecification((MethodSpecificationHandle)token).Method, code);
        }

        var (name, parent) = token.Kind switch
        {
            HandleKind.FieldDefinition => (metadata.GetString(metadata.GetFieldDefinition((FieldDefinitionHandle)token).Name), default(EntityHandle)),
            HandleKind.MethodDefinition => (metadata.GetString(metadata.GetMethodDefinition((MethodDefinitionHandle)token).Name), default),
            HandleKind.MemberReference => (metadata.GetString(metadata.GetMemberReference((MemberReferenceHandle)token).Name),
                metadata.GetMemberReference((MemberReferenceHandle)token).Parent),
            _ => ("", default),
        };

        if (code is ILOpCode.Call or ILOpCode.Callvirt)
        {
            if (name.StartsWith("add_", StringComparison.Ordinal) || IsDelegate(parent, name, "Combine"))
            {
                return new(name, UseKind.Subscribes, []);
            }

            if (name.StartsWith("remove_", StringComparison.Ordinal) || IsDelegate(parent, name, "Remove"))
            {
                return new(name, UseKind.Unsubscribes, []);
            }
        }

        var kind = code switch
        {
            ILOpCode.Stfld or ILOpCode.Stsfld => UseKind.Writes,
            ILOpCode.Call or ILOpCode.Callvirt when name.StartsWith("set_", StringComparison.Ordinal) => UseKind.Writes,
            ILOpCode.Ldfld or ILOpCode.Ldsfld or ILOpCode.Ldflda or ILOpCode.Ldsflda or ILOpCode.Call or ILOpCode.Callvirt => UseKind.Reads,
            _ => UseKind.Names,
        };
        return new(name, kind, kind == UseKind.Reads ? ValueTypes(token) : []) { DeclaringType = DeclaringType(token) };
    }

    /// <summary>The game's type that declares a field or a method, when it is one of the game's.</summary>
    private TypeDefinitionHandle DeclaringType(EntityHandle token)
    {
        var parent = token.Kind switch
        {
            HandleKind.FieldDefinition => metadata.GetFieldDefinition((FieldDefinitionHandle)token).GetDeclaringType(),
            HandleKind.MethodDefinition => metadata.GetMethodDefinition((MethodDefinitionHandle)token).GetDeclaringType(),
            HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)token).Parent,
            _ => default(EntityHandle),
        };
        if (parent.Kind == HandleKind.TypeSpecification)
        {
            // A member of a generic type: the type itself follows the instantiation's header.
            var blob = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)parent).Signature);
            if (blob.ReadSignatureTypeCode() == SignatureTypeCode.GenericTypeInstance)
            {
                blob.ReadSignatureTypeCode();
                parent = blob.ReadTypeHandle();
            }
        }

        return parent.Kind == HandleKind.TypeDefinition ? (TypeDefinitionHandle)parent : default;
    }

    /// <summary>
    /// The game's method that a function pointer names. In a generic type, the compiler's closures are generic too, and the pointer
    /// names the method through their instantiation: the method is then the one of that name in the closure's own definition.
    /// </summary>
    private MethodDefinitionHandle LambdaOf(EntityHandle token)
    {
        if (token.Kind == HandleKind.MethodDefinition)
        {
            return (MethodDefinitionHandle)token;
        }

        if (token.Kind != HandleKind.MemberReference || DeclaringType(token) is not { IsNil: false } type)
        {
            return default;
        }

        var name = metadata.GetMemberReference((MemberReferenceHandle)token).Name;
        return metadata.GetTypeDefinition(type).GetMethods()
            .FirstOrDefault(method => metadata.StringComparer.Equals(metadata.GetMethodDefinition(method).Name, metadata.GetString(name)));
    }

    /// <summary>
    /// Whether a method is one of the engine's subscription helpers, whose subscriptions end with the life of their owner: a
    /// behaviour's own, or those of a set that an object which is no behaviour holds and ends.
    /// </summary>
    private bool IsTiedToLife(EntityHandle method)
    {
        if (method.Kind == HandleKind.MethodSpecification)
        {
            method = metadata.GetMethodSpecification((MethodSpecificationHandle)method).Method;
        }

        return method.Kind == HandleKind.MemberReference
            && metadata.GetMemberReference((MemberReferenceHandle)method).Parent is { Kind: HandleKind.TypeReference } parent
            && metadata.GetTypeReference((TypeReferenceHandle)parent) is var type
            && metadata.GetString(type.Namespace) == "Strutnova.Engine"
            && metadata.GetString(type.Name) is "Behaviour" or "Subscriptions";
    }

    private bool IsDelegate(EntityHandle parent, string name, string operation) =>
        name == operation && parent.Kind == HandleKind.TypeReference
        && metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)parent).Name) == "Delegate";

    /// <summary>The game's types in the value that a field or a method gives.</summary>
    private List<GameType> ValueTypes(EntityHandle token)
    {
        var result = token.Kind switch
        {
            HandleKind.FieldDefinition => metadata.GetFieldDefinition((FieldDefinitionHandle)token).DecodeSignature(TypeCollector.Instance, null),
            HandleKind.MethodDefinition => metadata.GetMethodDefinition((MethodDefinitionHandle)token)
                .DecodeSignature(TypeCollector.Instance, null).ReturnType,
            HandleKind.MemberReference => DecodeMemberType((MemberReferenceHandle)token),
            _ => [],
        };
        return [.. result.Select(owners.GetValueOrDefault).OfType<GameType>()];
    }

    private IEnumerable<TypeDefinitionHandle> DecodeMemberType(MemberReferenceHandle handle)
    {
        var reference = metadata.GetMemberReference(handle);
        return reference.GetKind() == MemberReferenceKind.Field
            ? reference.DecodeFieldSignature(TypeCollector.Instance, null)
            : reference.DecodeMethodSignature(TypeCollector.Instance, null).ReturnType;
    }

    /// <summary>The game's own types that a handle names, with the type arguments of a generic one.</summary>
    private IEnumerable<TypeDefinitionHandle> TypesIn(EntityHandle handle) => handle.IsNil ? [] : handle.Kind switch
    {
        HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
        HandleKind.TypeSpecification => metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(TypeCollector.Instance, null),
        HandleKind.FieldDefinition => [metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MethodDefinition => [metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MemberReference => TypesIn(metadata.GetMemberReference((MemberReferenceHandle)handle).Parent),
        HandleKind.MethodSpecification => MethodSpecTypes((MethodSpecificationHandle)handle),
        HandleKind.StandaloneSignature => [],
        _ => [],
    };

    private IEnumerable<TypeDefinitionHandle> MethodSpecTypes(MethodSpecificationHandle handle)
    {
        var instantiation = metadata.GetMethodSpecification(handle);
        return TypesIn(instantiation.Method).Concat(instantiation.DecodeSignature(TypeCollector.Instance, null).SelectMany(types => types));
    }
}
