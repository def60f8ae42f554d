story 1101
  tw 還不夠亮
  cn 还不够亮
  jp まだ足りない
  en Not Bright Enough
picture 11
music 8
enter hero left from-left
narrator
  tw 山頂上，太陽只剩一圈細邊。大燈塔上停著一隻蛾，翅膀裡燒著整條路的光。
  cn 山顶上，太阳只剩一圈细边。大灯塔上停着一只蛾，翅膀里烧着整条路的光。
  jp 頂では、日輪が細い輪になっていた。大灯籠にとまった蛾の羽で、道じゅうの光が燃えている。
  en At the summit, only a thin rim was left of the sun. On the great tower sat a moth, with all the light of the road burning in her wings.
unknown
  tw <cps=8/>還不夠亮。他看不見。再亮一點，他就找得到路了。
  cn <cps=8/>还不够亮。他看不见。再亮一点，他就找得着路了。
  jp <cps=8/>まだ足りない。これでは見えない。もっと明るくすれば、あの人は帰ってこられる。
  en <cps=14/>Not bright enough. He can't see it. A little brighter, and he'll find the way.
yoi determined right
  tw 阿絹女士！有您的信！
  cn 阿绢女士！有您的信！
  jp お絹さま！　お手紙でございます！
  en Miss Kinu! A letter for you!
unknown
  tw 阿絹是誰？……你手上那個，好亮。給我。
  cn 阿绢是谁？……你手里那个，真亮。给我。
  jp お絹とは、だれ？　……その火、明るいのね。ちょうだい。
  en Who is Kinu? ...That's a bright little flame you have. Give it to me.
screen rumble
yoi worried
  tw 收件人不記得自己是收件人。規章裡沒有這一條。
  cn 收信人不记得自己是收信人。规章里没有这一条。
  jp ご本人が、ご本人であることをお忘れです。規則にない事態でございます。
  en The addressee does not recall being the addressee. There is no regulation for this.
hero smile
  tw {有啊。第一天就學過了：敲一下，讓她想起來。|有的。第一課：敲一下，不痛，只會讓她想起來。}
  cn {有啊。头一天就学过了：敲一下，让她想起来。|有的。第一课：敲一下，不疼，只会让她想起来。}
  jp {あるよ。最初に習ったもん。灯でこつん。思い出すだけ。|ありますよ。最初に習った。灯でこつん。痛くはない、思い出すだけ。}
  en {Oh, but there is. It's the first thing we learned. A tap with the light, to remind her.|There is, actually. Lesson one. A tap with the light. It doesn't hurt. It reminds them.}
kagari laugh right
  tw 那麼大一隻，得敲不少下喔！
  cn 那么大一只，可得敲不少下！
  jp あの図体だ、一回や二回じゃきかねえぞ！
  en At that size it'll take a fair few taps!
gin determined right
  tw 我來開路。光打哪一邊臉都行。
  cn 我来开路。光打哪边脸都行。
  jp 道は私が開く。どちらの横顔でもかまわん。
  en I shall clear the way. Light whichever side you like.
other smile right
  tw {油車推到了，一滴沒灑。去吧，鈴。我算過了，十成。|油車推到啦！去吧，燈真。我不說話，就在這裡看著。}
  cn {油车推到了，一滴没洒。去吧，铃。我算过了，十成。|油车推到啦！去吧，灯真。我不说话，就在这儿看着。}
  jp {荷車は着いた。一滴もこぼしてない。行け、鈴。見込みは十割だ。|荷車、着いたよ！　行って、燈真。黙って見ててあげる。}
  en {The cart's here, and not a drop spilled. Go on, Suzu. I make it ten chances in ten.|I got the cart up! Go on, Toma. I won't say a word. I'll be right here.}
sound 902
screen glow #ffc860
hero determined
  tw 火隼，起飛吧。最後一盞了。
  cn 火隼，起飞吧。最后一盏了。
  jp {行くよ|行こう}、火隼。最後のひとつだ。
  en Up you go, Kestrel. Last one.


story 1102
  tw 第十二盞燈
  cn 第十二盏灯
  jp 十二番目の灯
  en The Twelfth Lantern
picture 11
music 7
enter hero left
narrator
  tw 蛾落在小屋前。{鈴|燈真}沒有走向大燈塔，而是先把那一小壺油，倒進了窗台上的小燈。
  cn 蛾落在小屋前。{铃|灯真}没有走向大灯塔，而是先把那一小壶油，倒进了窗台上的小灯。
  jp 蛾は小屋の前に落ちた。{鈴|燈真}は大灯籠より先に、窓辺の小さな灯へ油を注いだ。
  en The moth sank down beside the hut. {Suzu|Toma} walked past the great tower, and poured the little jar into the lamp on the sill.
sound 902
screen flash #ffc860
spirit 41
  tw ……那是我的燈。我是阿絹。它好小啊。難怪他看不見。
  cn ……那是我的灯。我是阿绢。它真小啊。难怪他看不见。
  jp ……わたしの灯。わたしは、絹。なんて小さいの。見えなかったはずだわ。
  en ...That's my lamp. I'm Kinu. Oh, look how small it is. No wonder he never saw it.
yoi closed right
  tw 第十二盞燈的阿絹女士。郵件延誤，深感抱歉。容我代為宣讀。
  cn 第十二盏灯的阿绢女士。邮件延误，深表歉意。容我代为宣读。
  jp 十二番目の灯の、お絹さま。遅配を深くお詫びいたします。代読いたします。
  en Miss Kinu, at the Twelfth Lantern. The Post regrets the delay. Permit me.
music 9
exit hero
exit yoi
picture 9 fade #ffffff
narrator
  tw 「阿絹：我摔斷了腿，真是笨。蓑衣送給一個孩子和一隻狐狸了。很合身，別罵他們。」
  cn “阿绢：我摔断了腿，真是笨。蓑衣送给一个孩子和一只狐狸了。很合身，别骂他们。”
  jp 『お絹へ。どじを踏んで脚を折った。蓑は子どもと狐にやった。よく似合ってた。叱らんでやってくれ』
  en "Kinu. I've broken my leg, like a fool. I gave my cape to a boy and a fox. It suits them. Don't let anyone scold them."
narrator
  tw 「告訴妳一件好事。今晚這裡的大燈熄了，雪又剛好停了一下。沒有它晃眼，我才看得到。」
  cn “告诉你一件好事。今晚这儿的大灯灭了，雪又正好停了一阵。没有它晃眼，我才看得到。”
  jp 『いいことを教えよう。今夜は峠の灯籠が消えていて、雪もちょっとやんだ。まぶしくないから、見えるんだ』
  en "Here's a piece of luck. The big lantern is out tonight, and the snow has stopped. Without the glare, I can see right to the top."
narrator
  tw <cps=8/>「我看得見妳的燈。清清楚楚。大小剛剛好。」
  cn <cps=8/>“我看得见你的灯。清清楚楚。大小刚刚好。”
  jp <cps=8/>『おまえの灯が見える。はっきり見える。ちょうどいい大きさだ』
  en <cps=12/>"I can see your lamp. Clear as anything. It's just the right size."
narrator
  tw 「所以我沒迷路，只是會晚到。第三段編好了：看見燈喲就算到了家，阿絹關窗喲去睡吧。」
  cn “所以我没迷路，只是会晚到。第三段编好了：看见灯哟就算到了家，阿绢关窗哟去睡吧。”
  jp 『だから迷ってはいない。遅れるだけだ。三番ができたぞ。灯り見えたら帰ったも同じ、お絹よ窓閉めもうおやすみ』
  en "So I'm not lost, only late. Last verse: Who sees his lamp is good as home, or so I've heard it said. So close the shutter, Kinu love, and get to bed."
picture 11 fade #ffffff
wait 900
spirit 41
  tw 他看見了。……那個傻瓜，最後一句還是不合拍子。
  cn 他看见了。……那个傻瓜，最后一句还是不在调上。
  jp 見えていたのね。……ばかな人。字余りじゃないの。
  en He saw it. ...Oh, the silly man. He never could make a last line fit.
narrator
  tw 師父低下頭，想說那句練了六十年的話。蛾用觸鬚碰了碰他的蓑衣。
  cn 师父低下头，想说那句练了六十年的话。蛾用触须碰了碰他的蓑衣。
  jp 師匠が頭を下げ、六十年言えなかった言葉を言おうとした。蛾は触角で、そっと蓑にふれた。
  en Master bowed his head and began the speech he had been practising for sixty years. The moth touched his cape with one feeler.
spirit 41
  tw 我第一天就認出來了，孩子。是我編的呀。看見它每個月走上山來，我很高興。
  cn 我头一天就认出来了，孩子。是我编的呀。看见它每个月走上山来，我很高兴。
  jp 最初の日から知っていましたよ。わたしが編んだのだもの。毎月それが登ってくるのが、うれしかった。
  en I knew it the first day, child. I wove it. I did like to see it coming up the road each month.
narrator
  tw 然後她張開翅膀，把所有的光都放開了。
  cn 然后她张开翅膀，把所有的光都放了出去。
  jp そして蛾は羽をひろげ、すべての光を手放した。
  en Then she opened her wings, and let all the light go.
jump 1104 fade #ffffff


story 1104
  tw 天亮
  cn 天亮
  jp 夜明け
  en Morning
picture 32
music 9
narrator
  tw 十一盞燈從山頂一路亮到山腳。遠遠的地方，有隻公雞得意得不得了。
  cn 十一盏灯从山顶一路亮到山脚。老远的地方，有只公鸡得意得不行。
  jp 十一の灯籠が、頂からふもとまで連なった。はるか下で、鶏がたいそう得意げに鳴いた。
  en Eleven lanterns shone from the summit to the gate, and the sun came up. Far below, a rooster was being insufferable.
narrator
  tw 一隻指甲大的白蛾，輕輕停在澪的斗笠上。
  cn 一只指甲盖大的白蛾，轻轻落在澪的斗笠上。
  jp 爪ほどの白い蛾が、澪の笠にとまった。
  en A white moth no bigger than a thumbnail settled on the brim of Mio's hat.
mio smile right
  tw 下山一位。船錢已經付過了，客人。
  cn 下山一位。船钱已经付过了，客人。
  jp 下りのお客さん、おひとり。お代はもういただいてるよ。
  en One passenger, going down. Put your purse away, madam. It's paid.
yoi smile right
  tw 四萬零七件。未送達，無。
  cn 四万零七件。未送达，无。
  jp 四万と七通。未配達、ございません。
  en Forty thousand and seven. None outstanding.
gin shy right
  tw 他說很合身。你們都聽見了吧。那時候的我，他說很合身。
  cn 他说很合身。你们都听见了吧。那时候的我，他说很合身。
  jp 似合っていた、と。聞いたか。あの頃の私にだぞ。
  en "It suits them." You all heard. And that was before I had the tail.
suzu smile left
  tw 那，帳本以後要怎麼寫？十一份？
  cn 那，账本以后怎么写？十一份？
  jp ねえ、帳面はこれからどうする？　十一升？
  en So what goes in the oil book now? Eleven?
toma smile right
  tw 十二。總會有人晚到的。
  cn 十二。总会有人晚到的。
  jp 十二。遅れて帰る人は、いつだっているから。
  en Twelve. There's always somebody running late.
exit suzu fade
exit toma fade
narrator
  tw <s=901/>他們替她關上了窗，把小燈留在外面。
  cn <s=901/>他们替她关上了窗，把小灯留在外头。
  jp <s=901/>ふたりは窓を閉めた。小さな灯は、外に残して。
  en <s=901/>They closed the shutter for her, and left the little lamp outside.
