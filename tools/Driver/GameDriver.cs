namespace Clinkworks.Driver;

public sealed partial class GameDriver;
