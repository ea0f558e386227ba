/*
 * Lists the species classes so that one can be found by class name, its rules read without an
 * instance, or a component made. Building the list reads the Table of each class in it, while
 * components are made only when Create is called.
 */
namespace Verdanholm.Game.Species;

/// <summary>One of the species classes: its rules, and a way to make its component.</summary>
public sealed record SpeciesKind(string Name, SpeciesRules Rules, Func<SpeciesCreature> Create)
{
    /// <summary>
    /// A new species has to be added here, or Of will not find it. The compiler does not check that
    /// the type and the table of an entry belong together.
    /// </summary>
    public static IReadOnlyList<SpeciesKind> All { get; } =
    [
        Of<Allo>(Allo.Table), Of<Bary>(Bary.Table), Of<Baryonyx>(Baryonyx.Table), Of<Carn>(Carn.Table),
        Of<Carno>(Carno.Table), Of<Cerato>(Cerato.Table), Of<Rex>(Rex.Table), Of<Rexy>(Rexy.Table),
        Of<Spino>(Spino.Table), Of<Spiny>(Spiny.Table), Of<Sucho>(Sucho.Table), Of<Pachy>(Pachy.Table),
        Of<Parasaura>(Parasaura.Table), Of<Comp>(Comp.Table), Of<Deino>(Deino.Table), Of<Dilo>(Dilo.Table),
        Of<Galli>(Galli.Table), Of<Ovi>(Ovi.Table), Of<Rap>(Rap.Table), Of<Troo>(Troo.Table),
        Of<Anky>(Anky.Table), Of<Arge>(Arge.Table), Of<Brach>(Brach.Table), Of<Igua>(Igua.Table),
        Of<Kent>(Kent.Table), Of<Oura>(Oura.Table), Of<Para>(Para.Table), Of<Proto>(Proto.Table),
        Of<Steg>(Steg.Table), Of<Stego>(Stego.Table), Of<Styra>(Styra.Table), Of<Tric>(Tric.Table),
        Of<Deinosuchus>(Deinosuchus.Table), Of<Dime>(Dime.Table), Of<Sarco>(Sarco.Table), Of<Dimo>(Dimo.Table),
        Of<Ptera>(Ptera.Table), Of<PteraPrimal>(PteraPrimal.Table), Of<Quet>(Quet.Table), Of<Quetz>(Quetz.Table),
        Of<Tapejara>(Tapejara.Table), Of<Ammo>(Ammo.Table), Of<Anom>(Anom.Table), Of<Arche>(Arche.Table),
        Of<Came>(Came.Table), Of<Dunk>(Dunk.Table), Of<Heli>(Heli.Table), Of<Ichthy>(Ichthy.Table),
        Of<Leed>(Leed.Table), Of<Mosa>(Mosa.Table), Of<Oncho>(Oncho.Table), Of<Plesio>(Plesio.Table),
        Of<Xena>(Xena.Table),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "Galli" is found, "galli" throws.
    /// </summary>
    public static SpeciesKind Of(string className) =>
        All.FirstOrDefault(kind => kind.Name == className)
        ?? throw new ArgumentException($"There is no species class \"{className}\".", nameof(className));

    /// <summary>
    /// The key is the bare class name, so renaming a class changes what callers must ask for. Each
    /// Create call makes a new component.
    /// </summary>
    static SpeciesKind Of<T>(SpeciesRules rules) where T : SpeciesCreature, new() => new(typeof(T).Name, rules, () => new T());
}
