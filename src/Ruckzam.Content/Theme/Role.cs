/*
 * Draws the button and ribbon pictures for a fixed set of roles, each from a face, a light and a
 * lip colour. The private constructor stores the colours as text, then calls Key twice and Banner
 * once to compose SVG shapes around them. ButtonLook searches All for the role whose Raised
 * picture a button wears and swaps in its Pressed one.
 */
namespace Ruckzam.Content.Theme;

/// <summary>What a button or a ribbon is for, which decides its colour.</summary>
public sealed class Role
{
    /// <summary>The one obvious action of a screen.</summary>
    public static readonly Role Main = new(nameof(Main), UiColors.Amber, light: 0xFFDB5C, lip: 0xC9700A);

    public static readonly Role Claim = new(nameof(Claim), UiColors.Green, light: 0x8EF27A, lip: 0x1F9142);

    /// <summary>Watches an advertisement.</summary>
    public static readonly Role Advert = new(nameof(Advert), UiColors.Blue, light: 0x74D4FF, lip: 0x1C66BA);

    public static readonly Role Danger = new(nameof(Danger), UiColors.Red, light: 0xFF8585, lip: 0xB01F42);

    public static readonly Role Premium = new(nameof(Premium), UiColors.Violet, light: 0xC18AFF, lip: 0x5E2DB8);

    /// <summary>Everything secondary.</summary>
    public static readonly Role Plain = new(nameof(Plain), Color.Hex(0x5A63BD), light: 0x7883E0, lip: 0x353B80);

    /// <summary>For a button that its rules tint.</summary>
    public static readonly Role Pale = new(nameof(Pale), Color.Hex(0xF2F2F2), light: 0xFFFFFF, lip: 0x9E9E9E);

    /// <summary>The same for harsh tints: pure green comes out softer, and grey comes out slate.</summary>
    public static readonly Role PaleViolet = new(nameof(PaleViolet), Color.Hex(0xA4B4FF), light: 0xC4D4FF, lip: 0x6070D0);

    /// <summary>
    /// Shared with ButtonLook, which lowers the button's content by the same distance, so picture
    /// and content sink together.
    /// </summary>
    private const int SINK = (int)ButtonLook.SINK;

    private readonly string face, light, lip;

    private Role(string name, Color color, uint light, uint lip)
    {
        (Color, face, this.light, this.lip) = (color, color.ToHex(), Color.Hex(light).ToHex(), Color.Hex(lip).ToHex());
        // Key and Banner read the colour texts, so the assignment above has to come first.
        Raised = Key($"{name} button", sunk: 0);
        Pressed = Key($"{name} button pressed", SINK);
        Ribbon = Banner($"{name} ribbon");
    }

    /// <summary>
    /// Static initializers run in textual order, so this list must stay below the roles or it would
    /// hold nulls. A role left out of it would get no pressed picture from ButtonLook.
    /// </summary>
    public static IReadOnlyList<Role> All { get; } = [Main, Claim, Advert, Danger, Premium, Plain, Pale, PaleViolet];

    public Color Color { get; }

    public Sprite Raised { get; }

    public Sprite Pressed { get; }

    public Sprite Ribbon { get; }

    /// <summary>
    /// Runs from light at the top to the face colour at 80% of the height, and stays there. Both
    /// pictures refer to it by the id "face".
    /// </summary>
    private string Gradient => $"""
        <linearGradient id="face" x2="0" y2="1"><stop stop-color="{light}"/><stop offset="0.8" stop-color="{face}"/></linearGradient>
        """;

    /// <summary>
    /// Moves the top edges down by sunk and shortens the shapes equally, so the bottom stays put.
    /// Raised, the lip spans 6 to 96 and the face ends at 81, leaving 15 of lip in view; sunk by 9,
    /// the lip spans 15 to 96, the face ends at 90, and 6 remain.
    /// </summary>
    private Sprite Key(string name, int sunk) => Sprite.FromShapes(name, 120, 108, $"""
        {Gradient}
        <rect y="20" width="120" height="88" rx="32" fill="#090A1C" opacity="0.35"/>
        <rect y="{sunk}" width="120" height="{102 - sunk}" rx="30" fill="{UiColors.Ink.ToHex()}"/>
        <rect x="6" y="{6 + sunk}" width="108" height="{90 - sunk}" rx="24" fill="{lip}"/>
        <g transform="translate(0 {sunk})">
          <rect x="6" y="6" width="108" height="75" rx="24" fill="url(#face)"/>
          <path d="M6 30A24 24 0 0 1 30 6H90A24 24 0 0 1 114 30Q110 12 90 12H30Q10 12 6 30Z" fill="#FFFFFF" opacity="0.5"/>
          <ellipse cx="23" cy="23" rx="8" ry="5" fill="#FFFFFF" opacity="0.85" transform="rotate(-40 23 23)"/>
        </g>
        """, new Borders(36, 48, 36, 42));

    /// <summary>
    /// The side borders of 110 enclose the tails and folds, which end at 100 plus half a stroke, so
    /// only the 80 units between them stretch with the ribbon's width.
    /// </summary>
    private Sprite Banner(string name) => Sprite.FromShapes(name, 300, 156, $"""
        {Gradient}
        <g stroke="{UiColors.Ink.ToHex()}" stroke-width="7" stroke-linejoin="round">
          <path d="M100 42H6L32 96 6 150H100ZM200 42H294L268 96 294 150H200Z" fill="{lip}"/>
          <path d="M62 122 100 150V122ZM238 122 200 150V122Z" fill="{UiColors.Ink.ToHex()}"/>
          <rect x="58" y="4" width="184" height="124" rx="20" fill="{lip}"/>
        </g>
        <rect x="61.5" y="7.5" width="177" height="105" rx="16" fill="url(#face)"/>
        <path d="M80 16H220" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.45"/>
        """, new Borders(110, 0, 110, 0));
}
