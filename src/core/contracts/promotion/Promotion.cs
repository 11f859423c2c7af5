/*
 * Turns a promotion file into the parts the viewer shows, and knows the order of its main screens.
 * Read fills the parts from the root node and then calls PopulateScreenSorting, which hands this
 * object to a ScreenSorting that checks which views are present. The questions about first and
 * previous screen are passed on to that sorting. It is a snapshot: whoever sets AerialData,
 * OrbitData or PanoramicData by hand must call PopulateScreenSorting again.
 */
using Kestrova.Framework.Models.Types;

namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IPromotion"/>
public sealed class Promotion : IPromotion, IReadableRecord
{
    public const string IntroKey = "intro";
    public const string IdKey = "id";
    public const string AerialKey = "aerial";
    public const string OrbitKey = "orbit";
    public const string PanoramicKey = "panoramics";
    public const string MenuKey = "menu";
    public const string ContactKey = "contact";
    public const string LocationKey = "location";
    public const string SettingsKey = "settings";

    public IIntroData? IntroData { get; set; }
    public string? Id { get; set; }
    public IAerialData? AerialData { get; set; }
    public IOrbitData? OrbitData { get; set; }
    public IPanoramicData? PanoramicData { get; set; }
    public IReadOnlyList<IMenuOption> MenuOptions { get; set; } = [];
    public IReadOnlyList<IContactData> ContactItems { get; set; } = [];
    public ILocationData? LocationData { get; set; }
    public IPromotionSettings? Settings { get; set; }
    /// <summary>
    /// Starts with no screens, so until it is populated no state counts as first and the previous
    /// screen is the intro.
    /// </summary>
    public IScreenSorting ScreenSorting { get; set; } = new ScreenSorting();

    public bool IsFirstScreenInPromotion(StateType state) => ScreenSorting.IsFirst(state);

    public StateType GetPreviousScreenInPromotion(StateType state) => ScreenSorting.GetPreviousScreenInPromotion(state);

    /// <summary>
    /// Puts a new sorting in place, so code that kept a reference to the former one goes on seeing
    /// the old order.
    /// </summary>
    public void PopulateScreenSorting()
    {
        ScreenSorting = new ScreenSorting();
        ScreenSorting.Sort(this);
    }

    public void Read(TypedNode value)
    {
        IntroData = value.ReadRecord<IntroData>(IntroKey);
        Id = value.ReadText(IdKey);
        AerialData = value.ReadRecord<AerialData>(AerialKey);
        OrbitData = value.ReadRecord<OrbitData>(OrbitKey);
        PanoramicData = value.ReadRecord<PanoramicData>(PanoramicKey);
        MenuOptions = value.ReadList<MenuOption>(MenuKey);
        ContactItems = value.ReadList(ContactKey, ContactDataFactory.CreateFrom);
        LocationData = value.ReadRecord<LocationData>(LocationKey);
        Settings = value.ReadRecord<PromotionSettings>(SettingsKey);
        // Must stay after the three views are read, since the sorting looks at which of them are
        // null. A file with "orbit" and "panoramics" but no "aerial" makes the orbit screen the
        // first.
        PopulateScreenSorting();
    }
}
