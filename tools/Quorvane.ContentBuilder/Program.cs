/*
 * Runs the stages in the listed order, or only those whose source folder is named after the first
 * two arguments. The exit code is 0 when done, 1 for a fault in the content, which also ends the
 * run, and 2 for wrong usage.
 */
using Quorvane.ContentBuilder;
using Quorvane.ContentBuilder.Art;
using Quorvane.ContentBuilder.Data;
using Quorvane.ContentBuilder.Audio;

if (args is not [var content, var output, .. var only])
{
    Console.Error.WriteLine("Usage: Quorvane.ContentBuilder CONTENT OUTPUT [SOURCE-FOLDER...]");
    return 2;
}

Stage[] stages =
[
    new("art", "Art", ArtBuilder.Build),
    new("audio", "Audio", AudioBuilder.Build),
    new("data", "Data", DataBuilder.Build),
    new("text", "Language", TextBuilder.Build),
];

try
{
    foreach (var stage in stages.Where(stage => only.Length == 0 || only.Contains(stage.Source)))
        stage.Run(content, output);
    return 0;
}
catch (ContentException fault)
{
    Console.Error.WriteLine($"{Path.GetFullPath(fault.File)}: error CONTENT: {fault.Message}");
    return 1;
}
