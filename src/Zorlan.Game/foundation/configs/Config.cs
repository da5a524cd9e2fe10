/// <summary>A table of tunables. Its one shipped asset is named after its class and read through <see cref="Configs"/>.</summary>
public abstract class Config : Asset;
