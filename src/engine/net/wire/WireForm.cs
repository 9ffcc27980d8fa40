/*
 * Turns values into bytes and back, for the Put of WireWriter and the Get of WireReader. The first
 * use of a type runs the static constructor of its WireForm, which has WireForms look up or build
 * a pair of delegates; later uses call these directly. Tuples go back through Put and Get for
 * their members, so they may nest. The bytes name no types, so both ends must use the same types
 * in the same order.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holdout.Engine;

/// <summary>How a type travels. It is worked out once per type, so that sending boxes nothing.</summary>
internal static class WireForm<T>
{
    public static readonly Action<WireWriter, T> Write;
    public static readonly Func<WireReader, T> Read;

    /// <summary>
    /// If no form can be made for the type, this throws, and the runtime answers each later use
    /// with a TypeInitializationException.
    /// </summary>
    static WireForm() => (Write, Read) = (WireForms.Form<T>)WireForms.Of(typeof(T));
}

/// <summary>The encodings. A tuple is its members one after another, with no count and no tags.</summary>
internal static class WireForms
{
    /// <summary>
    /// A negative short or int takes five bytes: short -1 is widened to 0xFFFFFFFF, and the cast on
    /// reading keeps the low 16 bits, -1 again. A bool byte other than 1 reads as false. A Node
    /// travels as its NetId, and reads as null where Net.Find has no object for it.
    /// </summary>
    private static readonly Dictionary<Type, object> Simple = new()
    {
        [typeof(ValueTuple)] = new Form<ValueTuple>((_, _) => { }, _ => default),
        [typeof(byte)] = new Form<byte>((to, value) => to.Bytes(value), from => from.Byte()),
        [typeof(bool)] = new Form<bool>((to, value) => to.Bytes(value ? (byte)1 : (byte)0), from => from.Byte() == 1),
        [typeof(uint)] = new Form<uint>((to, value) => to.Packed(value), from => from.Packed()),
        [typeof(int)] = new Form<int>((to, value) => to.Packed((uint)value), from => (int)from.Packed()),
        [typeof(short)] = new Form<short>((to, value) => to.Packed((uint)value), from => (short)from.Packed()),
        [typeof(float)] = new Form<float>((to, value) => to.Plain(BitConverter.SingleToInt32Bits(value)), ReadFloat),
        [typeof(string)] = new Form<string>((to, value) => to.Text(value), from => from.Text()),
        [typeof(NetId)] = new Form<NetId>((to, id) => to.Packed(id.Value), from => new(from.Packed())),
        [typeof(Node)] = new Form<Node?>((to, node) => to.Put(IdOf(node)), from => Net.Find(from.Get<NetId>())?.Node),
        [typeof(Vector3)] = new Form<Vector3>(
            (to, value) => to.Put(value.X).Put(value.Y).Put(value.Z),
            from => new(ReadFloat(from), ReadFloat(from), ReadFloat(from))),
    };

    public static object Of(Type type)
    {
        // This comes first because the empty ValueTuple is an ITuple too, and no OfTuple takes
        // zero type arguments.
        if (Simple.TryGetValue(type, out var form))
            return form;
        var (maker, types) = type.IsEnum ? (nameof(OfEnum), [type])
            : type.IsAssignableTo(typeof(ITuple)) ? (nameof(OfTuple), type.GenericTypeArguments)
            : (nameof(OfOwn), [type]);
        // Makers are found by name and number of type arguments: (uint, byte, bool) gets the
        // OfTuple with three. A tuple of one member, or of more than seven, matches none, and
        // Single throws. A maker must stay non-public and static to be found.
        return typeof(WireForms).GetMethods(BindingFlags.NonPublic | BindingFlags.Static)
            .Single(method => method.Name == maker && method.GetGenericArguments().Length == types.Length)
            .MakeGenericMethod(types)
            .Invoke(null, null)!;
    }

    // One position that is not a number would spread to everything that touches it.
    private static float ReadFloat(WireReader from) =>
        BitConverter.Int32BitsToSingle(from.Plain()) is var value && float.IsFinite(value) ? value : throw new BadMessageException($"it holds {value}");

    private static NetId IdOf(Node? node)
    {
        var identity = node?.Get<Networked>();
        if (node != null && identity == null)
            Log.Warning($"\"{node.Path}\" is not networked, and is sent as none.");
        return identity?.Id ?? NetId.None;
    }

    /// <summary>
    /// The enum must be four bytes wide, or BitCast throws. A value that the enum does not define,
    /// such as an unnamed combination of flags, is refused on reading only.
    /// </summary>
    private static Form<T> OfEnum<T>() where T : struct, Enum => new(
        (to, value) => to.Plain(Unsafe.BitCast<T, int>(value)),
        from => Unsafe.BitCast<int, T>(from.Plain()) is var value && Enum.IsDefined(value)
            ? value
            : throw new BadMessageException($"{value} is no {typeof(T).Name}"));

    private static Form<T> OfOwn<T>() where T : IWireValue<T> => new((to, value) => value.Write(to), T.Read);

    private static Form<(A, B)> OfTuple<A, B>() =>
        new((to, t) => to.Put(t.Item1).Put(t.Item2), from => (from.Get<A>(), from.Get<B>()));

    /// <summary>
    /// Members are read from left to right, as they were written: (1u, (byte)3, true) travels as
    /// the three bytes 1, 3, 1.
    /// </summary>
    private static Form<(A, B, C)> OfTuple<A, B, C>() =>
        new((to, t) => to.Put(t.Item1).Put(t.Item2).Put(t.Item3), from => (from.Get<A>(), from.Get<B>(), from.Get<C>()));

    private static Form<(A, B, C, D)> OfTuple<A, B, C, D>() => new(
        (to, t) => to.Put(t.Item1).Put(t.Item2).Put(t.Item3).Put(t.Item4),
        from => (from.Get<A>(), from.Get<B>(), from.Get<C>(), from.Get<D>()));

    private static Form<(A, B, C, D, E)> OfTuple<A, B, C, D, E>() => new(
        (to, t) => to.Put(t.Item1).Put(t.Item2).Put(t.Item3).Put(t.Item4).Put(t.Item5),
        from => (from.Get<A>(), from.Get<B>(), from.Get<C>(), from.Get<D>(), from.Get<E>()));

    private static Form<(A, B, C, D, E, F)> OfTuple<A, B, C, D, E, F>() => new(
        (to, t) => to.Put(t.Item1).Put(t.Item2).Put(t.Item3).Put(t.Item4).Put(t.Item5).Put(t.Item6),
        from => (from.Get<A>(), from.Get<B>(), from.Get<C>(), from.Get<D>(), from.Get<E>(), from.Get<F>()));

    private static Form<(A, B, C, D, E, F, G)> OfTuple<A, B, C, D, E, F, G>() => new(
        (to, t) => to.Put(t.Item1).Put(t.Item2).Put(t.Item3).Put(t.Item4).Put(t.Item5).Put(t.Item6).Put(t.Item7),
        from => (from.Get<A>(), from.Get<B>(), from.Get<C>(), from.Get<D>(), from.Get<E>(), from.Get<F>(), from.Get<G>()));

    public sealed record Form<T>(Action<WireWriter, T> Write, Func<WireReader, T> Read);
}
