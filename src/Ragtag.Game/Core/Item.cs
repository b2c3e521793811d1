namespace Ragtag.Game.Core;

/// <summary>Decides the prefix of an item's analytics event.</summary>
public enum ItemCategory { Character, Ranged, Stabbing, Equipment, Shield, Machine, Pet }

/// <summary>The tabs of the item drawer, in order.</summary>
public enum ItemTab { People, Stabbing, Ranger, Colther, Machine, Pet, Bom, Magic, Accessory }

/// <summary>How a placed item is registered with its side.</summary>
public enum ItemRole
{
    /// <summary>Counted, and refused when the side is full.</summary>
    Fighter,

    /// <summary>Counted: a creature, mount or machine.</summary>
    Unit,

    /// <summary>Only listed, so that a reset removes it.</summary>
    Thing,
}

/// <summary>The three items that the tutorial leads through.</summary>
public enum TutorialItem { None, Ragdoll, Sword, Pistol }

/// <summary>One row of the item table: all that the game knows about something the player can place.</summary>
public sealed record Item
{
    /// <summary>The row's key, and the name of its button.</summary>
    public required string Handler { get; init; }
    public required string Caption { get; init; }
    public required int Price { get; init; }
    public required ItemCategory Category { get; init; }
    public required ItemTab Tab { get; init; }
    public required ItemRole Role { get; init; }
    public required Sided<Template> Templates { get; init; }

    /// <summary>The drawing that its button shows.</summary>
    public required string Picture { get; init; }

    /// <summary>The find event that placing it fires.</summary>
    public GearKind? Gear { get; init; }

    /// <summary>How the endless shop delivers it, if it is sold there.</summary>
    public Purchase? Shop { get; init; }

    /// <summary>What stands for it in its analytics event, where that is not its caption.</summary>
    public string? EventName { get; init; }
    public bool IsVideoLocked { get; init; }

    /// <summary>Its button clicks before it asks for an interstitial, as the titans' do.</summary>
    public bool ClicksFirst { get; init; }
    public TutorialItem Tutorial { get; init; }

    public string AnalyticsEvent => $"select_item_{(Category == ItemCategory.Pet ? "PET" : Category.ToString().ToLowerInvariant())}_{EventName ?? Caption}";

    public override string ToString() => Handler;
}
