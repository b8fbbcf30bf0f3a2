/*
 * Passes the command line on and exits with the result.
 */
using Orindel.Gallery;

return GalleryCommand.Run(args, Console.Out);
