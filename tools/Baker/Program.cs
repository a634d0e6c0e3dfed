/*
 * Bakes the pictures of both sources into the output folder, then mirrors the plain files; exits
 * with 0 when done, 1 on a BakeException and 2 on wrong arguments.
 */
using Runemarch.Baker;
using Runemarch.Baker.Heroes;

if (args is not ([_, _] or [_, _, "--only", _]))
{
    Console.Error.WriteLine("Usage: Baker CONTENT_DIR OUTPUT_DIR [--only PATH_PREFIX]");
    return 2;
}

var (content, output) = (args[0], args[1]);
// The prefix goes to the bakery alone: PlainFiles.Copy runs in full either way.
var only = args.Length == 4 ? args[3] : "";
try
{
    var parts = new PartLibraries(Path.Combine(content, "parts"));
    IPictureSource[] sources = [new SvgFolder(content), new HeroRecipes(content, parts)];
    new Bakery(output, parts).Bake([.. sources.SelectMany(source => source.Read())], only);
    PlainFiles.Copy(content, output);
    return 0;
}
catch (BakeException e)
{
    // MSBuild picks up this form as a build error.
    Console.Error.WriteLine($"Baker : error : {e.Message}");
    return 1;
}
