namespace Nooks.ContentGen;

/// <summary>NOOKS_GEN_TRACE=1 makes the generator tell on standard error why objects found no place and layouts ended.</summary>
static class GenTrace
{
    public static readonly bool On = Environment.GetEnvironmentVariable("NOOKS_GEN_TRACE") != null;
}
