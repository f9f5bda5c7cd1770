using FowlPlay.Engine.Storage;

// Usage: FowlPlay.StoreProbe <store path> <last value>
// Sets "counter" to 1, 2, 3, ... flushing after each set, and prints each value once its flush has
// returned, so a parent that kills it knows every printed value was saved.
if (args.Length != 2 || !int.TryParse(args[1], out int last))
{
    Console.Error.WriteLine("usage: FowlPlay.StoreProbe <store path> <last value>");
    return 2;
}

var store = ProgressStore.Open(args[0], line => Console.Error.WriteLine(line));
for (int value = 1; value <= last; value++)
{
    store.SetInt("counter", value);
    store.Flush();
    Console.Out.WriteLine(value);
}
return 0;
