namespace PlaitQuest.Content;

/// <summary>A family of colours with one meaning: the light top, the body and the dark lip of a glossy thing.</summary>
public sealed record Tone(Color Top, Color Body, Color Lip)
{
    /// <summary>Go on, or buy.</summary>
    public static readonly Tone Go = Of("#7BE85A", "#35B93B", "#1E8A33");

    /// <summary>Watch an ad.</summary>
    public static readonly Tone Ad = Of("#FFD84A", "#FFA41B", "#D17400");
    public static readonly Tone Brand = Of("#FF8FC7", "#F5439B", "#B91F72");
    public static readonly Tone Info = Of("#6FD6FF", "#2C9CF0", "#1A68BE");
    public static readonly Tone Neutral = Of("#B78CFF", "#8552EC", "#5A2FB8");
    public static readonly Tone Danger = Of("#FF8A8A", "#F53D57", "#B51E3E");
    public static readonly Tone Disabled = Of("#DDD8E8", "#B7AFCB", "#8E86A5");

    public static Tone Of(string top, string body, string lip) => new(Color.Hex(top), Color.Hex(body), Color.Hex(lip));
}
