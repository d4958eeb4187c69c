/*
 * Finds the types that chosen code names by walking an assembly's metadata and method bodies. Of
 * makes one Collector for each chosen type, and Read takes it through the type's declarations and
 * on to Method and Instructions. Handles go to Entity, which adds a name or decodes a signature;
 * decoding calls back the Get methods, which add the names met there. Of then drops a type's uses
 * of itself and returns the rest as sorted pairs, so the order is stable for tests.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quollvane.Tests;

/// <summary>
/// Which types some code names, read from the compiled assembly: its bases, fields, signatures, attributes,
/// locals and every token in its method bodies. Usings of any kind, global or aliased, leave no mark here, so
/// a direction between folders is judged by what the code really uses. Only a constant is lost: the compiler
/// copies its value in.
/// </summary>
internal static class TypeUses
{
    /// <summary>
    /// How long an instruction's operand is depends on its opcode, so the walk through a body needs
    /// this table to find where the next one starts.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>
    /// Each type that a chosen type names, by full name. What the compiler makes inside a type, such as its
    /// closures and iterators, counts as that type's own.
    /// </summary>
    public static SortedSet<(string User, string Used)> Of(Assembly assembly, Func<string, bool> chosen)
    {
        // The metadata reader works on this open file, so all names are turned into strings before
        // the method returns.
        using var stream = File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var uses = new SortedSet<(string, string)>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var name = NameOf(reader, handle);
            // The test sees the full name, closures included, so a prefix that chooses a type also
            // chooses what the compiler nested in it.
            if (!chosen(name))
                continue;
            // A closure such as A.B+<>c becomes A.B, while a nested type written in the source,
            // A.B+C, stays a user of its own.
            var user = name.Split("+<")[0];
            // Found only grows, so a shared collector would credit one type with the uses of those
            // before it.
            var names = new Collector(reader);
            names.Read(pe, handle);
            // The "+" keeps A.PlayerList from passing as a part of A.Player. A nested type that
            // names its outer type is still reported.
            foreach (var used in names.Found)
                if (used != user && !used.StartsWith(user + "+", StringComparison.Ordinal))
                    uses.Add((user, used));
        }
        return uses;
    }

    /// <summary>A type's full name, with "+" before each nested name.</summary>
    private static string NameOf(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        var name = reader.GetString(type.Name);
        // A nested type has no namespace of its own in the metadata; the recursion takes it from
        // the outermost type.
        var outer = type.GetDeclaringType();
        if (!outer.IsNil)
            return NameOf(reader, outer) + "+" + name;
        var space = reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    private static string NameOf(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        // A reference to a nested type has the outer type's reference as its scope. Both overloads
        // must spell names alike, since uses are compared as strings.
        if (type.ResolutionScope.Kind == HandleKind.TypeReference)
            return NameOf(reader, (TypeReferenceHandle)type.ResolutionScope) + "+" + name;
        var space = reader.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>Gathers the names of types while signatures are decoded.</summary>
    private sealed class Collector(MetadataReader reader) : ISignatureTypeProvider<bool, object?>
    {
        /// <summary>
        /// This set is the real result of decoding. The bool that the Get methods return is there
        /// because the interface wants a value, and nobody reads it.
        /// </summary>
        public readonly HashSet<string> Found = [];

        /// <summary>
        /// Nested types are not followed from here, because TypeDefinitions lists them as entries
        /// of their own. An interface has no base type, and Entity lets that empty handle pass.
        /// </summary>
        public void Read(PEReader pe, TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            Entity(type.BaseType);
            foreach (var implemented in type.GetInterfaceImplementations())
                Entity(reader.GetInterfaceImplementation(implemented).Interface);
            Generics(type.GetGenericParameters());
            Attributes(type.GetCustomAttributes());
            foreach (var fieldHandle in type.GetFields())
            {
                var field = reader.GetFieldDefinition(fieldHandle);
                field.DecodeSignature(this, null);
                Attributes(field.GetCustomAttributes());
            }
            foreach (var propertyHandle in type.GetProperties())
            {
                var property = reader.GetPropertyDefinition(propertyHandle);
                property.DecodeSignature(this, null);
                Attributes(property.GetCustomAttributes());
            }
            foreach (var eventHandle in type.GetEvents())
                Entity(reader.GetEventDefinition(eventHandle).Type);
            foreach (var methodHandle in type.GetMethods())
                Method(pe, reader.GetMethodDefinition(methodHandle));
        }

        private void Method(PEReader pe, MethodDefinition method)
        {
            method.DecodeSignature(this, null);
            Generics(method.GetGenericParameters());
            Attributes(method.GetCustomAttributes());
            foreach (var parameter in method.GetParameters())
                Attributes(reader.GetParameter(parameter).GetCustomAttributes());
            // Abstract and extern methods have no body to read.
            if (method.RelativeVirtualAddress == 0)
                return;
            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            // A finally block has no catch type, so its handle is nil and Entity passes over it.
            foreach (var region in body.ExceptionRegions)
                Entity(region.CatchType);
            Instructions(body.GetILReader());
        }

        /// <summary>
        /// Each turn must move past exactly one opcode and its operand. One byte too few or too
        /// many, and operand bytes would be read as opcodes.
        /// </summary>
        private void Instructions(BlobReader il)
        {
            while (il.RemainingBytes > 0)
            {
                short code = il.ReadByte();
                // 0xFE announces an opcode of two bytes. For ceq, 0xFE and 0x01 make 0xFE01, which
                // as a short is -511, the same value that the table has as its key.
                if (code == 0xFE)
                    code = (short)(0xFE00 | il.ReadByte());
                switch (Operands[code])
                {
                    case OperandType.InlineField:
                    case OperandType.InlineMethod:
                    case OperandType.InlineTok:
                    case OperandType.InlineType:
                    case OperandType.InlineSig:
                        // These operands are metadata tokens of four bytes, and ReadInt32 moves
                        // past them.
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        // A switch stores its number of targets, then four bytes for each: with
                        // three targets, 4 + 12 = 16 bytes.
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget:
                    case OperandType.ShortInlineI:
                    case OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.InlineI8:
                    case OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    // What is left, such as long branches, 32-bit numbers and string tokens, takes
                    // four bytes.
                    default:
                        il.Offset += 4;
                        break;
                }
            }
        }

        private void Entity(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            // Kinds without a case add nothing.
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    Found.Add(NameOf(reader, (TypeDefinitionHandle)handle));
                    break;
                case HandleKind.TypeReference:
                    Found.Add(NameOf(reader, (TypeReferenceHandle)handle));
                    break;
                case HandleKind.TypeSpecification:
                    // A constructed type such as List<onlineManager> has no name of its own;
                    // decoding it reports the list and its argument separately.
                    reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.FieldDefinition:
                    // Touching a field or method counts as using the type that declares it.
                    Found.Add(
                        NameOf(
                            reader,
                            reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()
                        )
                    );
                    break;
                case HandleKind.MethodDefinition:
                    Found.Add(
                        NameOf(
                            reader,
                            reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()
                        )
                    );
                    break;
                case HandleKind.MemberReference:
                    // A member reached by reference, as those of other assemblies are. Its parent
                    // may itself be a constructed type, so it goes through Entity again. Field and
                    // method signatures have different decoders, hence the question of kind.
                    var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                    Entity(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Field)
                        member.DecodeFieldSignature(this, null);
                    else
                        member.DecodeMethodSignature(this, null);
                    break;
                case HandleKind.MethodSpecification:
                    // A call of a generic method names both the method and its type arguments, as
                    // in Find<Body>().
                    var instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(instantiation.Method);
                    instantiation.DecodeSignature(this, null);
                    break;
                case HandleKind.StandaloneSignature:
                    var signature = reader.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                    // Signatures of locals are also of this handle kind, but Method decodes those
                    // itself; this one serves calls through function pointers.
                    if (signature.GetKind() == StandaloneSignatureKind.Method)
                        signature.DecodeMethodSignature(this, null);
                    break;
            }
        }

        private void Generics(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
            foreach (var constraint in reader.GetGenericParameter(parameter).GetConstraints())
                Entity(reader.GetGenericParameterConstraint(constraint).Type);
        }

        private void Attributes(CustomAttributeHandleCollection attributes)
        {
            // An attribute is recorded by its constructor, and Entity goes from there to the
            // attribute's type.
            foreach (var attribute in attributes)
                Entity(reader.GetCustomAttribute(attribute).Constructor);
        }

        /// <summary>
        /// Add's answer, whether the name was new, merely fills the return value.
        /// </summary>
        public bool GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte kind) =>
            Found.Add(NameOf(reader, handle));

        public bool GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind) =>
            Found.Add(NameOf(reader, handle));

        public bool GetTypeFromSpecification(
            MetadataReader _,
            object? context,
            TypeSpecificationHandle handle,
            byte kind
        ) => reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        /// <summary>
        /// Built-in types such as int and string are left out of Found.
        /// </summary>
        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;

        /// <summary>
        /// The decoder reads the element type before it asks for the array, so for player[] the
        /// name is already in Found. The same holds for the other wrappers below.
        /// </summary>
        public bool GetSZArrayType(bool elementType) => false;

        public bool GetArrayType(bool elementType, ArrayShape shape) => false;

        public bool GetByReferenceType(bool elementType) => false;

        public bool GetPointerType(bool elementType) => false;

        public bool GetPinnedType(bool elementType) => false;

        /// <summary>
        /// The generic type and its arguments have each been reported by now.
        /// </summary>
        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => false;

        /// <summary>
        /// A type parameter names no type; its constraints are read in Generics. As nothing looks a
        /// parameter up, the context can be null throughout.
        /// </summary>
        public bool GetGenericMethodParameter(object? context, int index) => false;

        public bool GetGenericTypeParameter(object? context, int index) => false;

        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => false;

        public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;
    }
}
